/*
 * Keeps the crumb total on the window current and the note lists in step with each other. OnStart
 * registers a CrumbListener, which calls ShowCrumbs at each change, and links the lists through
 * their Unlocked events. OnDestroyed unregisters the listener again.
 */
using System.Globalization;
using System.Numerics;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Domain.Note;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Note;

/// <summary>The note window: the crumb balance, held by its listener while the window exists, over the two note lists.</summary>
public sealed partial class Note : Component
{
    private IRegisterCrumbListenerUseCase registerCrumbListener = null!;
    private IUnregisterCrumbListenerUseCase unregisterCrumbListener = null!;

    public Label CrumbAmountLabel { get; set; } = null!;

    [Inject]
    public void Init(IRegisterCrumbListenerUseCase registerCrumbListener, IUnregisterCrumbListenerUseCase unregisterCrumbListener)
    {
        this.registerCrumbListener = registerCrumbListener;
        this.unregisterCrumbListener = unregisterCrumbListener;
    }

    protected override void OnStart()
    {
        registerCrumbListener.Invoke(new CrumbListener(this));
        // Inactive lists are included so that one hidden at the start is linked too.
        var lists = Node.GetComponentsInChildren<NoteList>(includeInactive: true).ToArray();
        foreach (var list in lists)
            list.Unlocked += () =>
            {
                // The lists pay from one balance, so an unlock in one can change what the others
                // can afford. The list that raised the event is left out.
                foreach (var other in lists)
                    if (other != list) other.Refresh();
            };
    }

    protected override void OnDestroyed() => unregisterCrumbListener.Invoke();

    private void ShowCrumbs(BigInteger amount) =>
        CrumbAmountLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR,
            string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.CRUMB_AMOUNT_FORMAT), amount)).LabelString;
}
