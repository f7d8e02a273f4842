/*
 * Lets the player edit the profile message in a popup. The opener fills in the current text and
 * sets a listener; Confirm then sends the cut text and closes without waiting for the reply. The
 * reply is handled on the stage, so it outlives the popup.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Domain.PlayerInfo;
using Script.Extension;
using Script.Manager;
using Script.Tools;

namespace Script.Ui.PlayerInfo;

/// <summary>
/// The message editor: the message is cut to its display width on Enter and again on confirm, so that nothing
/// longer is ever sent; it is reported once the server has taken it.
/// </summary>
public sealed class ChangeMessage : Component
{
    public const float MessageWidth = 23f;

    private Container container = null!;
    private ISetPlayerMessageUseCase setPlayerMessageUseCase = null!;
    private ViewTweenController controller = null!;
    private Action<string>? playerMessageListener;

    public TextInput MessageInput { get; set; } = null!;
    public ClickOnceButton ConfirmButton { get; set; } = null!;
    public ClickOnceButton CancelButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, ISetPlayerMessageUseCase setPlayerMessageUseCase)
    {
        this.container = container;
        this.setPlayerMessageUseCase = setPlayerMessageUseCase;
    }

    public void SetOriginPlayerMessage(string message) => MessageInput.Value = message;

    public void SetPlayerMessageListener(Action<string>? listener) => playerMessageListener = listener;

    protected override void OnStart()
    {
        controller = Node.GetComponent<ViewTweenController>()!;
        MessageInput.OnSubmit += _ => MessageInput.Value = Cut(MessageInput.Value);
        ConfirmButton.SetOnClickListener(_ => Confirm());
        CancelButton.SetAudio(SoundManager.BACK);
        CancelButton.SetOnClickListener(_ => controller.Dismiss());
    }

    private void Confirm()
    {
        // Cut again because confirming does not require Enter first; this same value is sent and
        // reported.
        var message = Cut(MessageInput.Value);
        // Copied so that the late reply calls the listener set at confirm time, even if the field
        // changes afterwards.
        var listener = playerMessageListener;
        AppTasks.Await(Stage!, container, setPlayerMessageUseCase.Invoke(message), _ => listener?.Invoke(message));
        controller.Dismiss();
    }

    /// <summary>
    /// TryCutText returns false when there is nothing to cut, and the text then passes through
    /// unchanged.
    /// </summary>
    private static string Cut(string text) => text.TryCutText(MessageWidth, out var cut) ? cut : text;
}
