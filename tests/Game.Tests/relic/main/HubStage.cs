using Platform.Audio;
using Platform.Scene;
using Script.Data.Main;
using Script.Domain.Friend;
using Script.Domain.Main;
using Script.Manager;
using Script.Source.Backend.Api;
using Script.Source.RemoteConfig;
using Script.Tests.Relic;
using Script.Tests.Relic.Ui;
using Script.Tests.Support;
using Script.Ui;
using Script.Ui.Achievement;
using Script.Ui.Main;
using Script.Ui.Relic;
using Hub = Script.Ui.Main.Main;

namespace Script.Tests.Relic.Main;

/// <summary>
/// The hub as the road builds it, over <see cref="RelicStage"/>'s relic views: the game's hub and pop-up templates,
/// the hub's real repository and use cases over <see cref="HubFixture"/>, and every window it opens as a bare node
/// named after its template. The way home answers at once unless the test holds it.
/// </summary>
public sealed class HubStage
{
    public static readonly string[] Windows =
    [
        TemplatePath.PLAYER_INFO, TemplatePath.PARTNER, TemplatePath.UPGRADE, TemplatePath.SCENE_CHANGE, TemplatePath.DLC_CHANGE,
        TemplatePath.FRIEND, TemplatePath.ACHIEVEMENT, TemplatePath.BOOK, TemplatePath.NOTE, TemplatePath.NOTICE, TemplatePath.SHOP,
        TemplatePath.SETTING, TemplatePath.BUG,
    ];

    public HubStage()
    {
        MainTemplates.Register(Ui.Templates);
        AchievementPopTemplates.Register(Ui.Templates);
        foreach (var path in Windows) Ui.Templates.Register(path, () => new Node(WindowName(path)) { Layer = Layers.Ui });
        Ui.Clock.UtcNow = Relic.Clock.UtcNow;
        Hub = new HubFixture(Relic);
        Hub.Webs.Container = uid => FakeEnvironmentWeb.Reply(new GetContainerResponse { Container = RelicFixture.Body(uid, 11) });
        var container = Ui.Container;
        container.RegisterInstanceAs<IMainRepository>(Hub.Repository);
        container.RegisterInstance(PopQueue);
        container.RegisterInstanceAs<IRemoteConfigSource>(RemoteConfig);
        container.RegisterInstanceAs<IChangePaymentUseCase>(Payments = new CountedPayments(new ChangePaymentUseCase(Hub.Repository)));
        container.RegisterInterfaces<RegisterMainListenerUseCase>();
        container.RegisterInterfaces<UnregisterMainListenerUseCase>();
        container.RegisterInterfaces<GetMainShowDataUseCase>();
        container.RegisterInterfaces<GetCurrentGroupTableDataUseCase>();
        container.RegisterInterfaces<PostLoginTimeUseCase>();
        container.RegisterInterfaces<SetStartPlayTimestampUseCase>();
        container.RegisterInterfaces<PollingTitleUseCase>();
        container.RegisterInterfaces<BackToHomeUseCase>();
        container.RegisterInterfaces<FetchMailAndAnnouncementUseCase>();
        container.RegisterInterfaces<NoFriendsToFetch>();
    }

    public RelicStage Relics { get; } = new();
    public Script.Tests.Ui.UiFixture Ui => Relics.Ui;
    public RelicFixture Relic => Relics.Relic;
    public HubFixture Hub { get; }
    public ViewShowManager<AchievementPopShowData> PopQueue { get; } = new();
    public FixedRemoteConfig RemoteConfig { get; } = new();
    public CountedPayments Payments { get; }
    public Hub View { get; private set; } = null!;

    /// <summary>Unix seconds on the wall clock.</summary>
    public uint Now => (uint)Relic.Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>Whether the speed-up clock ticks: the sound manager's third source.</summary>
    public bool IsClockTicking => Ui.Container.Resolve<SoundManager>().Node.GetComponents<AudioSource>()[2].IsPlaying;

    /// <summary>The pop-ups on the screen.</summary>
    public List<AchievementPopView> Pops => Ui.Stage.UiRoot.GetComponentsInChildren<AchievementPopView>().Where(pop => !pop.Node.IsDestroyPending).ToList();

    /// <summary>Moves both wall clocks, the centers' and the views'.</summary>
    public void Advance(int seconds)
    {
        Relic.Clock.Advance(seconds);
        Ui.Clock.UtcNow = Relic.Clock.UtcNow;
    }

    public static string WindowName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Logs in to the first Pumpkin relic and builds the hub under the UI root, its first requests read.</summary>
    public Hub Show()
    {
        if (Relic.Groups.CurrentGroupId == 0) Hub.Login();
        View = Ui.Build<Hub>(TemplatePath.MAIN);
        Ui.Tick(3);
        return View;
    }

    public void Tap(ClickOnceButton button)
    {
        button.OnTap();
        Ui.Tick();
    }

    public sealed class FixedRemoteConfig : IRemoteConfigSource
    {
        public int AppStatus => 1;
        public string Announcement => "";
        public string DomainUrl => "";
        public int DownloadFileSize => 0;
        public bool EnableDebug { get; set; }

        public void Init(Action continuation) => continuation();

        public void FetchAndActiveRemoteConfig(Action<bool> continuation) => continuation(false);
    }

    /// <summary>Moves the label through the real use case and counts the moves.</summary>
    public sealed class CountedPayments(IChangePaymentUseCase inner) : IChangePaymentUseCase
    {
        public int Count { get; private set; }

        public void Invoke(Script.Data.PaymentType oldType, Script.Data.PaymentType newType, ICoinListener coinListener)
        {
            Count++;
            inner.Invoke(oldType, newType, coinListener);
        }
    }
}
