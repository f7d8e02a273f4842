using Platform.Scene;
using Platform.Widgets;
using Script.Manager;
using Script.Tools;

namespace Script.Ui.Option;

/// <summary>
/// The account-deletion dialog: its confirm button works only while the input holds exactly the confirmation word,
/// so that an account is never deleted by a stray tap.
/// </summary>
public sealed class DeleteAccount : Component
{
    public const string ConfirmWord = "Delete";

    private ViewTweenController controller = null!;
    private Action? onDeleteUserListener;

    public TextInput DeleteInput { get; set; } = null!;
    public ClickOnceButton ConfirmButton { get; set; } = null!;
    public ClickOnceButton CancelButton { get; set; } = null!;

    /// <summary>The action run on confirmation, before the dialog closes.</summary>
    public void SetOnDeleteUserListener(Action action) => onDeleteUserListener = action;

    protected override void OnStart()
    {
        controller = Node.GetComponent<ViewTweenController>()!;
        ConfirmButton.SetEnable(false);
        DeleteInput.OnChange += OnInputChanged;
        ConfirmButton.SetOnClickListener(_ => Confirm());
        CancelButton.SetAudio(SoundManager.BACK);
        CancelButton.SetOnClickListener(_ => controller.Dismiss());
    }

    private void OnInputChanged(string text) => ConfirmButton.SetEnable(string.Equals(text, ConfirmWord, StringComparison.Ordinal));

    private void Confirm()
    {
        onDeleteUserListener?.Invoke();
        controller.Dismiss();
    }
}
