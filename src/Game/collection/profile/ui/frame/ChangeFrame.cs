/*
 * Lets the player pick a frame and sends the pick only when the window is dismissed. OnStart
 * registers Commit with the window, builds the adapter and loads the list; ticking a cell merely
 * stores the choice, which Commit later compares with the id the page handed in.
 */
using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.PlayerInfo;
using Script.Domain.PlayerInfo;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.PlayerInfo.Frame;

/// <summary>
/// The frame picker, on a tab of the icon-and-frame window: its list loads when the tab is first shown, and only
/// then does the window send a changed frame on close.
/// </summary>
public sealed class ChangeFrame : Component
{
    private Container container = null!;
    private IGetAllPlayerFrameUseCase getAllPlayerFrameUseCase = null!;
    private ISetPlayerFrameUseCase setPlayerFrameUseCase = null!;
    private PlayerFrameAdapter adapter = null!;
    private Action<PlayerFrame>? onFrameChangedListener;
    private uint originPlayerFrameId;
    /// <summary>
    /// Null until a cell reports. Binding the current frame's cell may report it too, so a non-null
    /// choice does not yet mean a change; Commit compares ids for that.
    /// </summary>
    private PlayerFrame? choice;

    public Grid Grid { get; set; } = null!;
    public Node EmptyLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetAllPlayerFrameUseCase getAllPlayerFrameUseCase,
        ISetPlayerFrameUseCase setPlayerFrameUseCase)
    {
        this.container = container;
        this.getAllPlayerFrameUseCase = getAllPlayerFrameUseCase;
        this.setPlayerFrameUseCase = setPlayerFrameUseCase;
    }

    public void SetSelectedFrameId(uint frameId) => originPlayerFrameId = frameId;

    public void SetOnFrameChangedListener(Action<PlayerFrame>? listener) => onFrameChangedListener = listener;

    protected override void OnStart()
    {
        Node.GetComponentInParent<ViewTweenController>()!.AddOnDismissListener(Commit);
        // The id is asked for at each bind, so a cell reused after scrolling is ticked by the
        // latest choice and not by the one at opening.
        adapter = new PlayerFrameAdapter(Grid, container, cell => cell.Wire(Choose, PlayerFrame.None), () => choice?.FrameId ?? originPlayerFrameId);
        StartTask(LoadList());
    }

    private IEnumerator LoadList() => getAllPlayerFrameUseCase.Invoke().Await(frames =>
    {
        EmptyLabel.SetActive(frames.Count == 0);
        adapter.SetList(frames);
    }, exception => ExceptionExt.LogMessage(exception, container));

    private void Choose(PlayerFrame frame) => choice = frame;

    /// <summary>
    /// Sends nothing when no choice was reported or when the player came back to the original
    /// frame.
    /// </summary>
    private void Commit()
    {
        if (choice == null || choice.FrameId == originPlayerFrameId) return;
        // Choice and listener are copied to locals so that the callback works with their values at
        // the close. The request is given to the stage, not to this component's own tasks, because
        // the window is going away.
        var chosen = choice;
        var listener = onFrameChangedListener;
        AppTasks.Await(Stage!, container, setPlayerFrameUseCase.Invoke(chosen.FrameId), _ => listener?.Invoke(chosen));
    }
}
