using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;
using Script.Domain.Friend;
using Script.Domain.Visit;
using Script.Extension;
using Script.Manager;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.Friend;

/// <summary>
/// Stands in for the friend window until it is built: lists the friends, fetched afresh when it opens, each with a
/// button that visits the friend's relic; it closes after a visit or by its close button.
/// </summary>
public sealed class FriendPlaceholder : Component
{
    private Container container = null!;
    private IFetchFriendDataUseCase fetchFriendDataUseCase = null!;
    private IRegisterFriendListenerUseCase registerFriendListenerUseCase = null!;
    private IGetVisitRelicShowDataUseCase getVisitRelicShowDataUseCase = null!;
    private FriendPlaceholderAdapter adapter = null!;
    private bool isVisiting;
    private bool isGone;

    public Table List { get; set; } = null!;
    public Label EmptyLabel { get; set; } = null!;
    public ClickOnceButton CloseButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IFetchFriendDataUseCase fetchFriendDataUseCase,
        IRegisterFriendListenerUseCase registerFriendListenerUseCase, IGetVisitRelicShowDataUseCase getVisitRelicShowDataUseCase)
    {
        this.container = container;
        this.fetchFriendDataUseCase = fetchFriendDataUseCase;
        this.registerFriendListenerUseCase = registerFriendListenerUseCase;
        this.getVisitRelicShowDataUseCase = getVisitRelicShowDataUseCase;
    }

    protected override void OnStart()
    {
        var controller = Node.GetComponent<ViewTweenController>()!;
        CloseButton.SetAudio(SoundManager.BACK);
        CloseButton.SetOnClickListener(_ => controller.Dismiss());
        adapter = new FriendPlaceholderAdapter(List, container, Visit);
        StartTask(Register());
        StartTask(fetchFriendDataUseCase.Invoke().Await(_ => { }, LogFailure));
    }

    private IEnumerator Register()
    {
        yield return registerFriendListenerUseCase.Invoke(new Listener(this)).Await(_ => { }, LogFailure);
    }

    private void Show(List<FriendShowData> rows)
    {
        EmptyLabel.Node.SetActive(rows.Count == 0);
        adapter.SetList(rows);
    }

    /// <summary>One visit at a time: a second click while the first is on its way is ignored.</summary>
    private void Visit(FriendShowData row)
    {
        if (isVisiting) return;
        isVisiting = true;
        StartTask(VisitTask(row));
    }

    private IEnumerator VisitTask(FriendShowData row)
    {
        yield return FriendVisit.Visit(container, getVisitRelicShowDataUseCase, Node.Parent!, row,
            () => Node.GetComponent<ViewTweenController>()!.Dismiss());
        isVisiting = false;
    }

    protected override void OnDestroyed() => isGone = true;

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);

    /// <summary>A listener that outlives the window does nothing once the window has gone.</summary>
    private sealed class Listener(FriendPlaceholder window) : IFriendListListener
    {
        public void OnFriendListChanged(List<FriendShowData> rows)
        {
            if (!window.isGone) window.Show(rows);
        }
    }
}
