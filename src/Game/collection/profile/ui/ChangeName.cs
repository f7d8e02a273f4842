using System.Text.RegularExpressions;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Domain.PlayerInfo;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Manager;
using Script.Tools;

namespace Script.Ui.PlayerInfo;

/// <summary>
/// The name editor, also opened by the first-play tutorial. A name that breaks the rule gets a tip and is never sent;
/// a good one is sent at once and reported once the server has taken it. The editor closes at once, but in the
/// tutorial only once the server has taken the name (a cancel sends the default one), since the tutorial greets the
/// player by it: a refused or lost write keeps the editor open.
/// </summary>
public sealed partial class ChangeName : Component
{
    /// <summary>Display width a name is cut to when the player presses Enter.</summary>
    public const float NameWidth = 9f;

    private Container container = null!;
    private ISetPlayerNameUseCase setPlayerNameUseCase = null!;
    private ViewTweenController controller = null!;
    private Action<string>? onNameChangedListener;
    private bool isTeacher;

    public TextInput NameInput { get; set; } = null!;
    public ClickOnceButton ConfirmButton { get; set; } = null!;
    public ClickOnceButton CancelButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, ISetPlayerNameUseCase setPlayerNameUseCase)
    {
        this.container = container;
        this.setPlayerNameUseCase = setPlayerNameUseCase;
    }

    /// <summary>
    /// 1 to 9 characters, each a CJK ideograph, a Latin letter or a digit. "\z" rather than "$", which would also
    /// let a trailing line break through.
    /// </summary>
    public static bool IsAllowedName(string name) => NameRegex().IsMatch(name);

    public void SetOriginName(string name) => NameInput.Value = name;

    public void SetOnNameChangedListener(Action<string>? listener) => onNameChangedListener = listener;

    public void IsTeacher(bool teacher) => isTeacher = teacher;

    protected override void OnStart()
    {
        controller = Node.GetComponent<ViewTweenController>()!;
        NameInput.OnSubmit += text =>
        {
            if (text.TryCutText(NameWidth, out var cut)) NameInput.Value = cut;
        };
        ConfirmButton.SetOnClickListener(_ => Confirm());
        CancelButton.SetAudio(SoundManager.BACK);
        CancelButton.SetOnClickListener(_ => Cancel());
    }

    private void Confirm()
    {
        var name = NameInput.Value;
        if (!IsAllowedName(name))
        {
            var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
            tip.SetTitle(ProfileText.NAME_FORMAT_ERROR_TITLE);
            tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, ProfileText.NAME_FORMAT_ERROR_TEXT)]);
            tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
            return;
        }
        if (isTeacher)
        {
            SendTeacherName(name);
            return;
        }
        var listener = onNameChangedListener;
        AppTasks.Await(Stage!, container, setPlayerNameUseCase.Invoke(name), _ => listener?.Invoke(name));
        controller.Dismiss();
    }

    private void Cancel()
    {
        if (isTeacher) SendTeacherName(Constant.DEFAULT_PLAYER_NAME);
        else controller.Dismiss();
    }

    private void SendTeacherName(string name) =>
        StartTask(setPlayerNameUseCase.Invoke(name).Await(_ =>
        {
            onNameChangedListener?.Invoke(name);
            controller.Dismiss();
        }, exception => ExceptionExt.LogMessage(exception, container)));

    [GeneratedRegex(@"^[一-鿿A-Za-z0-9]{1,9}\z")]
    private static partial Regex NameRegex();
}
