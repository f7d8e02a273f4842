/*
 * Opens and closes the friend window. OnStart wires the close button and starts the fetch; its
 * success handler is empty because the rows reach the pages through their registered listeners,
 * not through this reply.
 */
using Platform.Injection;
using Platform.Scene;
using Script.Tools;
using Script.Domain.Friend;
using Script.Extension;
using Script.Manager;
using Script.Source.Backend.Result;

namespace Script.Ui.Friend;

/// <summary>The friend window: fetches both lists afresh when it opens, and releases the list listeners when it closes.</summary>
public sealed class FriendController : Component
{
    private Container container = null!;
    private IFetchFriendDataUseCase fetchFriendDataUseCase = null!;
    private IClearFriendCacheUseCase clearFriendCacheUseCase = null!;

    public ClickOnceButton CloseButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IFetchFriendDataUseCase fetchFriendDataUseCase, IClearFriendCacheUseCase clearFriendCacheUseCase)
    {
        this.container = container;
        this.fetchFriendDataUseCase = fetchFriendDataUseCase;
        this.clearFriendCacheUseCase = clearFriendCacheUseCase;
    }

    /// <summary>
    /// The window's own node must carry a ViewTweenController; without one this call throws.
    /// </summary>
    public void Dismiss() => Node.GetComponent<ViewTweenController>()!.Dismiss();

    protected override void OnStart()
    {
        CloseButton.SetAudio(SoundManager.BACK);
        CloseButton.SetOnClickListener(_ => Dismiss());
        StartTask(fetchFriendDataUseCase.Invoke().Await(_ => { }, exception => ExceptionExt.LogMessage(exception, container)));
    }

    /// <summary>
    /// Tied to destruction rather than to the close button, so it also covers other ways out, such
    /// as the Dismiss that FriendList hands to a visit.
    /// </summary>
    protected override void OnDestroyed() => clearFriendCacheUseCase.Invoke();
}
