/*
 * Runs the bar, page buttons and side menu that stay over the relic. OnStart wires the buttons,
 * shows the player page and starts three tasks: the show data, the friend data and the title poll.
 * The show-data reply fills the head, frame, marquee and banner, then registers the listeners,
 * through which totals, button visibility, the speed-up end and the notice dot arrive later as
 * callbacks. Pausing stops the poll and posts the play time; resuming registers the listeners anew
 * and starts another poll. Windows, pop-ups and relics are instantiated under the hub's parent,
 * beside the hub and not inside it.
 */
using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Tasks;
using Platform.Tweens;
using Platform.Widgets;
using Script.Data;
using Script.Data.Main;
using Script.Domain.Friend;
using Script.Domain.Main;
using Script.Extension;
using Script.Manager;
using Script.Source.Backend.Result;
using Script.Source.RemoteConfig;
using Script.Tools.FolderPage;
using Script.Ui.Relic;
using Script.Ui.Start;
using TallowmereTable.TableData;
using Script.Ui.Book;
using Script.Ui.SceneChange;
using PlayerInfoView = Script.Ui.PlayerInfo.PlayerInfo;
using RelicView = Script.Ui.Relic.Relic;
using SceneChangeView = Script.Ui.SceneChange.SceneChange;

namespace Script.Ui.Main;

/// <summary>
/// The hub bar over the relic: the player's head icon and frame, the relic's currency with the magic points and
/// diamonds, the marquee, the speed-up countdown, the own page's or a visited friend's buttons and the side menu that
/// opens every other window. It polls for new titles and shows their pop-ups one at a time, reports the play time
/// on pause and brings the player home from a friend's relic. Every window it opens goes under its own parent.
/// </summary>
public sealed partial class Main : Component, IDescribable
{
    /// <summary>
    /// Counted from the end of one reply to the start of the next request: a reply that takes 1
    /// second makes the whole round 3 seconds.
    /// </summary>
    public const float TitlePollSeconds = 2f;

    /// <summary>One wait serves every pause between polls: a wait holds only its length.</summary>
    private static readonly WaitForSeconds PollPause = new(TitlePollSeconds);

    /// <summary>
    /// The template creates the hub with a plain constructor call, so the services below stay null
    /// until Init has run; OnStart already needs them.
    /// </summary>
    private Container container = null!;
    private ViewShowManager<AchievementPopShowData> popQueue = null!;
    private IRemoteConfigSource remoteConfigSource = null!;
    private AdvertisementManager advertisementManager = null!;
    private IRegisterMainListenerUseCase registerMainListenerUseCase = null!;
    private IChangePaymentUseCase changePaymentUseCase = null!;
    private IGetMainShowDataUseCase getMainShowDataUseCase = null!;
    private IGetCurrentGroupTableDataUseCase getCurrentGroupTableDataUseCase = null!;
    private IUnregisterMainListenerUseCase unregisterMainListenerUseCase = null!;
    private ISetStartPlayTimestampUseCase setStartPlayTimestampUseCase = null!;
    private IPostLoginTimeUseCase postLoginTimeUseCase = null!;
    private IPollingTitleUseCase pollingTitleUseCase = null!;
    private IBackToHomeUseCase backToHomeUseCase = null!;
    private IFetchMailAndAnnouncementUseCase fetchMailAndAnnouncementUseCase = null!;
    private IFetchFriendDataUseCase fetchFriendDataUseCase = null!;

    private PlayAnimation? showMenuPlayTween;
    private PlayAnimation? hideMenuPlayTween;
    /// <summary>
    /// Turns when a slide begins, not when it ends, so a toggle in the middle of a slide sends the
    /// menu the other way.
    /// </summary>
    private bool isShowMenu;
    private bool shouldPollingTitle = true;
    /// <summary>
    /// Set once LoadBanner has been called, so that OnDestroyed closes a banner only if this hub
    /// asked for one.
    /// </summary>
    private bool isBannerLoaded;
    /// <summary>
    /// Kept so that a pause or the hub's end can stop the poll, even in the middle of a wait.
    /// </summary>
    private FrameTask? titlePollTask;
    private FrameTask? backToHomeTask;
    /// <summary>
    /// Starts at None although the chip is built with the coin icon: the first ChangePayment, even
    /// to Coin, must get past the equality check to register its listener.
    /// </summary>
    private PaymentType currentPaymentType = PaymentType.None;

    /// <summary>Whose relic is shown: the player's own or a visited friend's.</summary>
    public enum PageType
    {
        Player = 0,
        Friend = 1,
    }

    /// <summary>
    /// The template fills these references before it attaches the hub to its node. OnStart uses
    /// them without null checks, so a new one must be assigned there too.
    /// </summary>
    public ClickOnceButton PlayerInfoButton { get; set; } = null!;
    public SpriteView HeadIconSprite { get; set; } = null!;
    public SpriteView FrameSprite { get; set; } = null!;
    public SpriteView PaymentSprite { get; set; } = null!;
    public Label PaymentLabel { get; set; } = null!;
    public Label MagicLabel { get; set; } = null!;
    public Label DiamondLabel { get; set; } = null!;
    public SpeedUp SpeedUp { get; set; } = null!;
    public Marquee Marquee { get; set; } = null!;
    public Node ButtonPlayer { get; set; } = null!;
    public ClickOnceButton PartnerButton { get; set; } = null!;
    public ClickOnceButton UpgradeButton { get; set; } = null!;
    public ClickOnceButton SceneChangeButton { get; set; } = null!;
    public ClickOnceButton DlcButton { get; set; } = null!;
    public Node ButtonFriend { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label MessageLabel { get; set; } = null!;
    public ClickOnceButton BackButton { get; set; } = null!;
    public ClickOnceButton SceneChangeFriendButton { get; set; } = null!;
    public ClickOnceButton ArrowButton { get; set; } = null!;
    public ClickOnceButton FriendButton { get; set; } = null!;
    public ClickOnceButton MissionButton { get; set; } = null!;
    public ClickOnceButton BookButton { get; set; } = null!;
    public ClickOnceButton NoteButton { get; set; } = null!;
    public ClickOnceButton NoticeButton { get; set; } = null!;
    public ClickOnceButton ShopButton { get; set; } = null!;
    public ClickOnceButton OptionButton { get; set; } = null!;
    public Node NewNoticeObject { get; set; } = null!;
    public ClickOnceButton BugButton { get; set; } = null!;

    public bool IsShowMenu => isShowMenu;

    /// <summary>Its queue of title and trophy pop-ups, so a dump shows it left busy.</summary>
    public string Describe() => $"Main pop-ups {popQueue?.Describe() ?? "none"}";

    [Inject]
    public void Init([Id("Di")] Container container, ViewShowManager<AchievementPopShowData> popQueue,
        IRemoteConfigSource remoteConfigSource, AdvertisementManager advertisementManager,
        IRegisterMainListenerUseCase registerMainListenerUseCase, IChangePaymentUseCase changePaymentUseCase,
        IGetMainShowDataUseCase getMainShowDataUseCase, IGetCurrentGroupTableDataUseCase getCurrentGroupTableDataUseCase,
        IUnregisterMainListenerUseCase unregisterMainListenerUseCase, ISetStartPlayTimestampUseCase setStartPlayTimestampUseCase,
        IPostLoginTimeUseCase postLoginTimeUseCase, IPollingTitleUseCase pollingTitleUseCase, IBackToHomeUseCase backToHomeUseCase,
        IFetchMailAndAnnouncementUseCase fetchMailAndAnnouncementUseCase, IFetchFriendDataUseCase fetchFriendDataUseCase)
    {
        this.container = container;
        this.popQueue = popQueue;
        this.remoteConfigSource = remoteConfigSource;
        this.advertisementManager = advertisementManager;
        this.registerMainListenerUseCase = registerMainListenerUseCase;
        this.changePaymentUseCase = changePaymentUseCase;
        this.getMainShowDataUseCase = getMainShowDataUseCase;
        this.getCurrentGroupTableDataUseCase = getCurrentGroupTableDataUseCase;
        this.unregisterMainListenerUseCase = unregisterMainListenerUseCase;
        this.setStartPlayTimestampUseCase = setStartPlayTimestampUseCase;
        this.postLoginTimeUseCase = postLoginTimeUseCase;
        this.pollingTitleUseCase = pollingTitleUseCase;
        this.backToHomeUseCase = backToHomeUseCase;
        this.fetchMailAndAnnouncementUseCase = fetchMailAndAnnouncementUseCase;
        this.fetchFriendDataUseCase = fetchFriendDataUseCase;
    }

    /// <summary>
    /// The node that holds the hub and its sibling windows. It is read at each use, so a reply that
    /// arrives after the hub was detached throws here instead of building a window nowhere.
    /// </summary>
    private Node Parent => Node.Parent ?? throw new InvalidOperationException("the hub has left the screen");

    protected override void OnStart()
    {
        // The buttons get their actions before any reply can change the page, and the listeners
        // are registered later, by the show-data task, whether that succeeds or fails.
        SetButtonActions();
        BugButton.Node.SetActive(remoteConfigSource.EnableDebug);
        TakeMenuTweens();
        SetPageType(PageType.Player);
        StartTask(ShowDataTask());
        // The reply itself is not used by the hub; only a failure is handled, by logging it.
        StartTask(fetchFriendDataUseCase.Invoke().Await(_ => { }, LogFailure));
        titlePollTask = StartTask(PollTitles());
    }

    /// <exception cref="ArgumentOutOfRangeException">The value is not a page type.</exception>
    public void SetPageType(PageType pageType)
    {
        // The two button groups exclude each other: each valid case switches one on and the other
        // off. An unknown value throws before either is touched.
        switch (pageType)
        {
            case PageType.Player:
                ButtonPlayer.SetActive(true);
                ButtonFriend.SetActive(false);
                break;
            case PageType.Friend:
                ButtonPlayer.SetActive(false);
                ButtonFriend.SetActive(true);
                // Replaces the player's own countdown with an end of 0 during the visit. The
                // Player case does not bring the old end back; in this class the next one comes
                // through OnBuffEnd.
                SpeedUp.Show(0);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(pageType), pageType, "no page of that type");
        }
    }

    public void SetFriendInfo(string friendName, string message)
    {
        NameLabel.Text = friendName;
        MessageLabel.Text = message;
    }

    public void ShowMenu()
    {
        // A repeated call must neither restart the slide nor fetch the mail and announcements
        // again.
        if (isShowMenu) return;
        StartTask(fetchMailAndAnnouncementUseCase.Invoke().Await(_ => { }, LogFailure));
        // Both tweens move the same menu node, so the opposite one is stopped before this one
        // plays; otherwise they would pull its position two ways. With no tween found, the flag
        // still changes but nothing slides.
        hideMenuPlayTween?.Stop();
        showMenuPlayTween?.PlayForward();
        isShowMenu = true;
    }

    public void HideMenu()
    {
        if (!isShowMenu) return;
        showMenuPlayTween?.Stop();
        hideMenuPlayTween?.PlayForward();
        isShowMenu = false;
    }

    /// <summary>Shows the total of the currency the relic pays in, in place of the one shown before.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is no currency; nothing changes.</exception>
    public void ChangePayment(PaymentType paymentType)
    {
        // The same currency again leaves its registered listener and its icon alone.
        if ((ushort)paymentType == (ushort)currentPaymentType) return;
        // The use case receives the old and the new currency together with a fresh listener for
        // the label. The field is updated last, so if a step throws, it keeps the old currency and
        // a retry is not taken for a repeat.
        changePaymentUseCase.Invoke(currentPaymentType, paymentType, new MoneyListener(this));
        PaymentSprite.SpriteName = paymentType.GetShowIcon();
        currentPaymentType = paymentType;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // The flag ends the loop at its next check, while StopTask ends a poll that is waiting
            // for a reply or for the pause between two.
            shouldPollingTitle = false;
            StopTask(titlePollTask);
            postLoginTimeUseCase.Invoke();
            return;
        }
        // The flag must be true again before PollTitles starts, or its loop would end without a
        // single request.
        shouldPollingTitle = true;
        StartListenerTask();
        titlePollTask = StartTask(PollTitles());
        setStartPlayTimestampUseCase.Invoke();
    }

    protected override void OnDestroyed()
    {
        // Polling stops before the queue is cleared, so that no late reply puts records back into
        // it.
        shouldPollingTitle = false;
        StopTask(titlePollTask);
        unregisterMainListenerUseCase.Invoke();
        // The queue is the app's: records left for this account must neither wait for a pop-up that went with the
        // screens nor greet the next account.
        popQueue.Clear();
        if (isBannerLoaded) advertisementManager.CloseBanner();
    }

    private void SetButtonActions()
    {
        PlayerInfoButton.SetOnClickListener(_ => OpenPlayerInfo());
        PartnerButton.SetOnClickListener(_ => Open(TemplatePath.PARTNER));
        UpgradeButton.SetOnClickListener(_ => Open(TemplatePath.UPGRADE));
        SceneChangeButton.SetOnClickListener(_ => OpenSceneChange());
        // The instantiated template brings no DlcChange of its own, so the container adds it
        // afterwards. The two scene-change windows are made the same way: one template, with a
        // different component for the player's page and the friend's.
        DlcButton.SetOnClickListener(_ => container.AddComponent<DlcChange>(Open(TemplatePath.DLC_CHANGE)));
        BackButton.SetAudio(SoundManager.BACK);
        BackButton.SetOnClickListener(_ => BackToHome());
        SceneChangeFriendButton.SetOnClickListener(_ => OpenSceneChangeFriend());
        ArrowButton.SetOnClickListener(_ => ToggleMenu());
        FriendButton.SetOnClickListener(_ => Open(TemplatePath.FRIEND));
        MissionButton.SetOnClickListener(_ => Open(TemplatePath.ACHIEVEMENT));
        BookButton.SetOnClickListener(_ => StartTask(BookTask()));
        NoteButton.SetOnClickListener(_ => Open(TemplatePath.NOTE));
        NoticeButton.SetOnClickListener(_ => Open(TemplatePath.NOTICE));
        ShopButton.SetOnClickListener(_ => Open(TemplatePath.SHOP));
        OptionButton.SetOnClickListener(_ => Open(TemplatePath.SETTING));
        BugButton.SetOnClickListener(_ => Open(TemplatePath.BUG));
    }

    private Node Open(string path) => container.Instantiate(path, Parent);

    /// <summary>The profile tells the hub the head icon and frame it shows, at load and after each change.</summary>
    private void OpenPlayerInfo() => Open(TemplatePath.PLAYER_INFO).GetComponent<PlayerInfoView>()!
        .SetListeners(name => HeadIconSprite.SpriteName = name, name => FrameSprite.SpriteName = name);

    private void OpenSceneChange() => container.AddComponent<SceneChangeView>(Open(TemplatePath.SCENE_CHANGE));

    private void OpenSceneChangeFriend() => container.AddComponent<SceneChangeFriend>(Open(TemplatePath.SCENE_CHANGE));

    private void ToggleMenu()
    {
        // Both branches go through the public methods, which keep the flag and the tweens in step.
        if (isShowMenu) HideMenu();
        else ShowMenu();
    }

    /// <summary>The side menu's two play tweens, on the arrow's object or the nearest ancestors: show first, hide second.</summary>
    private void TakeMenuTweens()
    {
        // The template puts no play tween on the arrow itself but two on the menu node above it,
        // so the walk finds both there. They are told apart by order alone: swapping them in the
        // template would make ShowMenu slide the menu out.
        var found = new List<PlayAnimation>();
        // The climb ends once two are found, so tweens on nodes further up are not mistaken for
        // the menu's.
        for (var node = ArrowButton.Node; node != null && found.Count < 2; node = node.Parent)
            found.AddRange(node.GetComponents<PlayAnimation>());
        showMenuPlayTween = found.Count > 0 ? found[0] : null;
        hideMenuPlayTween = found.Count > 1 ? found[1] : null;
    }

    private IEnumerator ShowDataTask() => getMainShowDataUseCase.Invoke().Await(OnShowData, exception =>
    {
        LogFailure(exception);
        // The totals and flags come from the game state, not from this reply: they need not wait for a resume.
        StartListenerTask();
    });

    private void OnShowData(MainShowData data)
    {
        HeadIconSprite.SpriteName = data.HeadIconSpriteName;
        FrameSprite.SpriteName = data.FrameSpriteName;
        // The strip is built inactive. It is switched on before SetMarquees receives the messages
        // below, and with no messages it is off and gets none.
        Marquee.Node.SetActive(data.Messages.Count > 0);
        if (data.ShowBanner)
        {
            advertisementManager.LoadBanner();
            isBannerLoaded = true;
        }
        StartListenerTask();
        if (data.Messages.Count > 0) Marquee.SetMarquees(data.Messages);
    }

    /// <summary>
    /// Reached from the show-data reply, from its failure and from each resume. Each call passes
    /// new label listeners, while OnDestroyed unregisters once for all of them.
    /// </summary>
    private void StartListenerTask() =>
        StartTask(registerMainListenerUseCase.Invoke(new MagicListener(this), new DiamondListener(this), OnPartnerButtonShow,
            OnBuffEnd, OnNewNotice, OnDlcButtonShow).Await(_ => { }, LogFailure));

    private IEnumerator PollTitles()
    {
        while (shouldPollingTitle)
        {
            // A failed request is logged and the loop goes on, so one lost connection does not end
            // the polling.
            yield return pollingTitleUseCase.Invoke().Await(ShowPops, LogFailure);
            yield return PollPause;
        }
    }

    private void ShowPops(IReadOnlyList<AchievementPopShowData> pops)
    {
        // New records join those already waiting, and at most one is shown per call. An empty
        // reply still asks the queue, which gives a record left from an earlier poll its chance.
        popQueue.AddItems(pops);
        if (popQueue.TryShowItem(out var first)) first.ShowPopView(container, Parent);
    }

    private IEnumerator BookTask() => getCurrentGroupTableDataUseCase.Invoke().Await(OpenBook, LogFailure);

    private void OpenBook(GroupTableData row)
    {
        // Group types count from 1 and folder pages from 0: a row of group type 3 opens page 2.
        // Inactive pages are searched too, because the wanted one may not be showing yet. If no
        // page has that type, the book just opens without a chosen group.
        var book = Open(TemplatePath.BOOK);
        book.GetComponentInChildren<FolderPage>()?.ChangePage(row.GroupType - 1);
        book.GetComponentsInChildren<BookPage>(includeInactive: true).FirstOrDefault(page => (int)page.Type == row.GroupType)?.SetCurrentGroupId(row.Id);
    }

    /// <summary>A second tap while the reply is on its way is ignored: it would build a second relic.</summary>
    private void BackToHome()
    {
        // No task yet, or a finished one, lets the tap through, so the player can try again after
        // a failed reply.
        if (backToHomeTask is { IsDone: false }) return;
        backToHomeTask = StartTask(backToHomeUseCase.Invoke().Await(OnBackHome, LogFailure));
    }

    private void OnBackHome(RelicData relicData)
    {
        var parent = Parent;
        // The old relics go before the new one is instantiated under the same parent; in the other
        // order the search would find and destroy the new one as well.
        DestroyRelicViews(parent);
        SetPageType(PageType.Player);
        var scene = container.Instantiate(EnterGame.RelicTemplatePath(relicData.RelicPath), parent);
        container.AddComponent<RelicView>(scene).SetRelicData(relicData, false);
    }

    /// <summary>Every relic under the screens goes, the friend's and any of the player's own, so that one is left.</summary>
    private static void DestroyRelicViews(Node parent)
    {
        foreach (var relic in parent.GetComponentsInChildren<RelicView>(includeInactive: true)) relic.Node.Destroy();
        foreach (var relic in parent.GetComponentsInChildren<RelicFriend>(includeInactive: true)) relic.Node.Destroy();
    }

    private void OnPartnerButtonShow(bool isShow)
    {
        // The use case keeps this callback after registration, so a call can come when the hub's
        // nodes are already gone. The same check opens the other callbacks below.
        if (IsDestroyed) return;
        if (PartnerButton.Node.ActiveSelf != isShow) PartnerButton.Node.SetActive(isShow);
    }

    private void OnBuffEnd(uint endTimestamp)
    {
        if (IsDestroyed) return;
        SpeedUp.Show(endTimestamp);
    }

    private void OnNewNotice(bool hasNew)
    {
        if (IsDestroyed) return;
        NewNoticeObject.SetActive(hasNew);
    }

    private void OnDlcButtonShow(bool isShow)
    {
        if (IsDestroyed) return;
        if (DlcButton.Node.ActiveSelf != isShow) DlcButton.Node.SetActive(isShow);
    }

    /// <summary>
    /// Shared failure handler of the tasks: it reports the exception and lets the hub carry on.
    /// </summary>
    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
