/*
 * Fills the dependency container with the game's state, settings, tables, repositories and use
 * cases. InstallBindings is the only way in: it registers the shared objects and settings itself,
 * then calls one private method per area. Each Resolve call in the class asks for something that
 * GameApp.RegisterMachine has registered, so that must have run before. Three styles recur:
 * objects built here by hand, types left for the container to build, and string ids that tell
 * apart registrations of one type.
 */
using Platform.Injection;
using Platform.Logging;
using Platform.Resources;
using Platform.Scene;
using Platform.Services;
using Platform.Timing;
using Script.Data.Achievement;
using Script.Data.Adorn;
using Script.Data.Book;
using Script.Data.Debug;
using Script.Data.Friend;
using Script.Data.Main;
using Script.Data.Note;
using Script.Data.Option;
using Script.Data.Partner;
using Script.Data.PlayerInfo;
using Script.Data.Relic;
using Script.Data.SceneChange;
using Script.Data.Shop;
using Script.Data.SpiritInfo;
using Script.Data.Start;
using Script.Data.Upgrade;
using Script.Data.Event;
using Script.Data.Notice;
using Script.Data.Visit;
using Script.Domain.Achievement;
using Script.Domain.Adorn;
using Script.Domain.Book;
using Script.Domain.Debug;
using Script.Domain.Friend;
using Script.Domain.Main;
using Script.Domain.Note;
using Script.Domain.Option;
using Script.Domain.Partner;
using Script.Domain.PlayerInfo;
using Script.Domain.Relic;
using Script.Domain.SceneChange;
using Script.Domain.Shop;
using Script.Domain.SpiritInfo;
using Script.Domain.Start;
using Script.Domain.Upgrade;
using Script.Domain.Event;
using Script.Domain.Notice;
using Script.Domain.Visit;
using Script.Manager;
using Script.Services;
using Script.Source.Backend.Service;
using Script.Source.Backend.Web;
using Script.Source.Backend;
using Script.Source.Game;
using Script.Source.RemoteConfig;
using Script.Source.Setting;
using Script.Source.TableDataSource;
using Script.Source;
using Script.Tools.ApiRecorder;
using Script.Tools;
using Script.Ui.Relic;
using Script.Ui.Shop;
using TableTool.Interfaces;
using TallowmereTable.TableData;

namespace Script.Di;

/// <summary>
/// The composition root: registers every service of the game once, in one fixed order, before any view of the
/// first scene receives its dependencies. Every registration holds one shared instance for the life of the app.
/// The machine's own services (stage, folders, preferences, sound device, crash reporter) are registered before.
/// </summary>
public sealed class TallowmereInstaller
{
    /// <summary>
    /// Id under which the container holds itself; a class that asks for the container by id must
    /// use the same text.
    /// </summary>
    public const string DiId = "Di";
    /// <summary>
    /// Given to the API setting on each start, whatever machine the game runs on.
    /// </summary>
    public const string AndroidPlatform = "android";
    /// <summary>
    /// Names the queue of plain actions, whose type alone does not tell what it is for.
    /// </summary>
    public const string AdvertisementQueueId = "advertisement";
    private const string IsFirstKey = "isFirst";

    /// <summary>
    /// Meant to run once per container. A second run would build new centers and settings objects
    /// beside those already handed out, and views could then hold different copies of the state.
    /// </summary>
    public void InstallBindings(Container container)
    {
        // Resolved up front because the constructors called by hand below need them. They come
        // from the machine's registrations, so none of them may be moved into this class after
        // this point.
        var settings = container.Resolve<AppSettings>();
        var preferences = container.Resolve<IPreferences>();
        var secrets = container.Resolve<IProtectedStore>();

        // Lets a service that creates objects at run time receive the container itself as a
        // dependency.
        container.RegisterInstance(container, DiId);
        // The instance comes from a template rather than from a constructor call, so the sound
        // templates must already be in the registry.
        container.RegisterFromTemplate<SoundManager>(SoundTemplates.MusicControl);
        // Built by hand because the ad key is a plain string from the settings. The constructor
        // only checks the key; the mediation starts later, in Initialize. A key of eight
        // characters, for example, fails the check, and each Load then answers with NoAdvertsError
        // at once.
        container.RegisterInstance(new AdvertisementManager(container.Resolve<IAdMediation>(), settings.AdAppKey, container.Resolve<EngineLog>()));
        // Answers 1 for every multiplier until its Login is called, so it can be used before the
        // first login.
        container.RegisterInstance(new PowerController());
        RegisterCenters(container);

        // Runs on each start and before the settings objects receive the preferences, so they do
        // not see a value left under this key by an earlier run.
        preferences.DeleteKey(IsFirstKey);
        // Takes the protected store as well as the preferences, as LoginSetting does below; the
        // other settings objects get the preferences only. Platform is set before the object is
        // registered, so nobody can resolve it without one.
        var apiSetting = new PrefApiSetting(preferences, secrets) { Platform = AndroidPlatform };
        // Registered under this one interface, while the settings below are registered under the
        // interfaces they implement.
        container.RegisterInstanceAs<IApiSetting>(apiSetting);
        container.RegisterInterfaces(new PlayerSetting(preferences));
        // The default domain is a plain string from the settings, so the wrapper is built here.
        container.RegisterInterfaces(new DomainWrapper(preferences, settings.DefaultDomain));
        container.RegisterInterfaces(new SoundSetting(preferences));
        container.RegisterInterfaces(new LoginSetting(preferences, secrets));

        // From here on the areas register mostly types, not objects. None of these methods
        // resolves a service that another one registers, so what they need at once is already
        // there.
        RegisterBackend(container);
        RegisterStringTables(container);
        RegisterTables(container);
        RegisterRemoteConfig(container, settings);
        RegisterStart(container);
        RegisterBook(container);
        RegisterMain(container);
        // Separate from the achievement pop-up queue of RegisterMain: that one carries another
        // payload type and has no id.
        container.Register<ViewShowManager<Action>>(AdvertisementQueueId);
        RegisterRelic(container);
        RegisterSpiritInfo(container);
        RegisterUpgrade(container);
        RegisterOptions(container);
        RegisterPhotoStory(container);
        RegisterProfile(container);
        RegisterSceneChange(container);
        RegisterFriends(container);
        RegisterNotes(container);
        RegisterDebug(container);
        RegisterAchievements(container);
        RegisterPartners(container);
        RegisterVisits(container);
        RegisterNotice(container);
        RegisterAdorns(container);
        RegisterShop(container);
        RegisterNewYearEvent(container);
    }

    /// <summary>The game state, one center per kind of state, filled at login and emptied at logout.</summary>
    private static void RegisterCenters(Container container)
    {
        // The clock registered by GameApp, which is the stage's wall clock. PlayerCenter and
        // PartnerCenter share this one object.
        var clock = container.Resolve<IClock>();
        container.RegisterInstance(new PlayerCenter(clock));
        container.RegisterInstance(new GroupCenter());
        // Left for the container to build, as are VisitCenter and AccountReset, so their
        // constructor arguments must come from registrations. The centers built by hand take the
        // clock or nothing.
        container.Register<SpawnCenter>();
        container.RegisterInstance(new CrumbCenter());
        container.RegisterInstance(new TrophyCenter());
        container.RegisterInstance(new TitleCenter());
        container.RegisterInstance(new PartnerCenter(clock));
        container.RegisterInstance(new ThemeCenter());
        container.RegisterInstance(new FrameCenter());
        container.Register<VisitCenter>();
        container.RegisterInstance(new NoticeCenter());
        container.RegisterInstance(new DecorateCenter());
        container.RegisterInstance(new EventCenter());
        container.RegisterInstance(new MonsterCenter());
        container.Register<AccountReset>();
    }

    /// <summary>
    /// Registers the two shared request classes, then a Service and a Web class for each of
    /// seventeen backend areas. A new area needs both halves here, or whatever depends on the
    /// missing one cannot be built.
    /// </summary>
    private static void RegisterBackend(Container container)
    {
        container.RegisterInterfaces<RequestDataSource>();
        container.RegisterInterfaces<WaitForResponseFactory>();
        container.RegisterInterfaces<FriendService>();
        container.RegisterInterfaces<FriendWeb>();
        container.RegisterInterfaces<PartnerService>();
        container.RegisterInterfaces<PartnerWeb>();
        container.RegisterInterfaces<ItemService>();
        container.RegisterInterfaces<ItemWeb>();
        container.RegisterInterfaces<EnvironmentService>();
        container.RegisterInterfaces<EnvironmentWeb>();
        container.RegisterInterfaces<ContainerService>();
        container.RegisterInterfaces<ContainerWeb>();
        container.RegisterInterfaces<PlayerService>();
        container.RegisterInterfaces<PlayerWeb>();
        container.RegisterInterfaces<ToolsService>();
        container.RegisterInterfaces<ToolsWeb>();
        container.RegisterInterfaces<TitleService>();
        container.RegisterInterfaces<TitleWeb>();
        container.RegisterInterfaces<TrophyService>();
        container.RegisterInterfaces<TrophyWeb>();
        container.RegisterInterfaces<VisitService>();
        container.RegisterInterfaces<VisitWeb>();
        container.RegisterInterfaces<MailAndAnnouncementService>();
        container.RegisterInterfaces<MailAndAnnouncementWeb>();
        container.RegisterInterfaces<FrameService>();
        container.RegisterInterfaces<FrameWeb>();
        container.RegisterInterfaces<ThemeService>();
        container.RegisterInterfaces<ThemeWeb>();
        container.RegisterInterfaces<DecorateService>();
        container.RegisterInterfaces<DecorateWeb>();
        container.RegisterInterfaces<ShopService>();
        container.RegisterInterfaces<ShopWeb>();
        container.RegisterInterfaces<CrumbsService>();
        container.RegisterInterfaces<CrumbsWeb>();
        container.RegisterInterfaces<NewYearFestivalService>();
        container.RegisterInterfaces<NewYearFestivalWeb>();
    }

    /// <summary>
    /// Builds the string table's sources by hand so that the StringResource and the
    /// ITableDataSource registered under one id work on the same source object.
    /// </summary>
    private static void RegisterStringTables(Container container)
    {
        var resourceSource = new ResourceTableDataSource<StringTableData>(container.Resolve<IResourceStore>());
        // Wraps the resource source and adds the data folder, so the "file" variant has the
        // built-in table to hand as well as the folder.
        var fileSource = new FileTableDataSource<StringTableData>(resourceSource, container.Resolve<DataFolder>());
        // The id is part of the lookup: StringResource is registered twice, and a consumer must
        // say "resource" or "file" to get the one it means.
        container.RegisterInstance(new StringResource(resourceSource), "resource");
        container.RegisterInstance(new StringResource(fileSource), "file");
        // The ids match those of RegisterTable, but strings have no "cache" source.
        container.RegisterInstanceAs<ITableDataSource<StringTableData>>(resourceSource, "resource");
        container.RegisterInstanceAs<ITableDataSource<StringTableData>>(fileSource, "file");
    }

    /// <summary>
    /// Thirteen tables with three sources each make 39 registrations. The string table is not among
    /// them, as RegisterStringTables has already registered its sources.
    /// </summary>
    private static void RegisterTables(Container container)
    {
        RegisterTable<ContainerTableData>(container);
        RegisterTable<CrumbTableData>(container);
        RegisterTable<DecorateTableData>(container);
        RegisterTable<FrameTableData>(container);
        RegisterTable<GroupTableData>(container);
        RegisterTable<HeroTableData>(container);
        RegisterTable<ItemTableData>(container);
        RegisterTable<MonsterTableData>(container);
        RegisterTable<PartnerTableData>(container);
        RegisterTable<ShopTableData>(container);
        RegisterTable<ThemeTableData>(container);
        RegisterTable<TitleTableData>(container);
        RegisterTable<TrophyTableData>(container);
    }

    /// <summary>
    /// Registers the three sources of one table under the same interface, told apart only by id.
    /// The constraint on T limits the call to table row classes.
    /// </summary>
    private static void RegisterTable<T>(Container container) where T : class, ITableData
    {
        // The container builds these sources, so their constructor arguments have to be
        // registered; the string sources get theirs by hand.
        container.Register<ITableDataSource<T>, ResourceTableDataSource<T>>("resource");
        container.Register<ITableDataSource<T>, FileTableDataSource<T>>("file");
        // A consumer chooses its source by this id alone, so renaming an id here means renaming it
        // wherever a table source is asked for.
        container.Register<ITableDataSource<T>, CacheTableDataSource<T>>("cache");
    }

    /// <summary>
    /// Registers the HTTP service first and then RemoteConfigSource, which the container builds.
    /// </summary>
    private static void RegisterRemoteConfig(Container container, AppSettings settings)
    {
        // The address is a plain string from the settings, which the container could not supply by
        // type, so the service is built by hand with the data folder and the stage.
        container.RegisterInstanceAs<IRemoteConfigService>(
            new HttpRemoteConfigService(settings.RemoteConfigUrl, container.Resolve<DataFolder>(), container.Resolve<Stage>()));
        container.RegisterInterfaces<RemoteConfigSource>();
    }

    /// <summary>
    /// Follows the pattern of most areas: the repository, then one registration per use case, each
    /// under the interfaces it implements. A view depends on those interfaces, so a new use case
    /// must be added here before a view can receive it.
    /// </summary>
    private static void RegisterStart(Container container)
    {
        container.RegisterInterfaces<StartRepository>();
        container.RegisterInterfaces<GetStartShowDataUseCase>();
        container.RegisterInterfaces<GetLoginUseCase>();
        container.RegisterInterfaces<GetInheritPasswordUseCase>();
        container.RegisterInterfaces<PostCreateUserPasswordIUseCase>();
        container.RegisterInterfaces<GetInheritSocialUseCase>();
        container.RegisterInterfaces<PostCreateUserSocialUseCase>();
        container.RegisterInterfaces<GetUpdateInfoUseCase>();
        container.RegisterInterfaces<GetTableJsonAndSaveUseCase>();
        container.RegisterInterfaces<SetVersionUseCase>();
    }

    /// <summary>
    /// Covers the book's own use cases; the relic area registers GetUncatchableIdsUseCase for
    /// itself.
    /// </summary>
    private static void RegisterBook(Container container)
    {
        container.RegisterInterfaces<BookRepository>();
        container.RegisterInterfaces<GetBookShowDataUseCase>();
        container.RegisterInterfaces<SetUncatchableUseCase>();
        container.RegisterInterfaces<SaveUncatchableIdsUseCase>();
        container.RegisterInterfaces<GetGroupIdListUseCase>();
    }

    /// <summary>The app's one queue of achievement pop-ups, then the hub's repository and use cases.</summary>
    private static void RegisterMain(Container container)
    {
        // Needs no id because its payload type already sets it apart from the queue of actions. It
        // is built here, so one queue exists from the start.
        container.RegisterInstance(new ViewShowManager<AchievementPopShowData>());
        container.RegisterInterfaces<MainRepository>();
        // Listener use cases come in pairs here, as in the relic, note and new year areas: one
        // registers, the other takes the listener off. Keep both when changing either.
        container.RegisterInterfaces<RegisterMainListenerUseCase>();
        container.RegisterInterfaces<UnregisterMainListenerUseCase>();
        container.RegisterInterfaces<GetMainShowDataUseCase>();
        container.RegisterInterfaces<GetCurrentGroupTableDataUseCase>();
        container.RegisterInterfaces<PostLoginTimeUseCase>();
        container.RegisterInterfaces<SetStartPlayTimestampUseCase>();
        container.RegisterInterfaces<PollingTitleUseCase>();
        container.RegisterInterfaces<BackToHomeUseCase>();
        container.RegisterInterfaces<FetchMailAndAnnouncementUseCase>();
        container.RegisterInterfaces<ChangePaymentUseCase>();
    }

    /// <summary>
    /// Holds three listener pairs, for the relic, its spawns and its monsters, beside the use cases
    /// for grabbing, buffs, adverts and reloading the scene.
    /// </summary>
    private static void RegisterRelic(Container container)
    {
        container.RegisterInterfaces<RelicRepository>();
        container.RegisterInterfaces<GrabSpiritUseCase>();
        container.RegisterInterfaces<SendMultiGrabRequestUseCase>();
        container.RegisterInterfaces<RegisterRelicListenerUseCase>();
        container.RegisterInterfaces<UnregisterRelicListenerUseCase>();
        container.RegisterInterfaces<RegisterSpawnListenerUseCase>();
        container.RegisterInterfaces<UnregisterSpawnListenerUseCase>();
        container.RegisterInterfaces<GetSpiritUseCase>();
        container.RegisterInterfaces<GetBuffUseCase>();
        container.RegisterInterfaces<GrabBuffUseCase>();
        container.RegisterInterfaces<RemoveBuffUseCase>();
        container.RegisterInterfaces<GetUncatchableIdsUseCase>();
        container.RegisterInterfaces<WatchAdvertisementResultUseCase>();
        container.RegisterInterfaces<ReloadSceneUseCase>();
        container.RegisterInterfaces<RegisterMonsterListenerUseCase>();
        container.RegisterInterfaces<UnregisterMonsterListenerUseCase>();
        container.RegisterInterfaces<GetMonsterUseCase>();
    }

    /// <summary>
    /// Two repositories live here, one for crumbs and one for notes, each placed before the use
    /// cases that follow it.
    /// </summary>
    private static void RegisterNotes(Container container)
    {
        container.RegisterInterfaces<CrumbRepository>();
        container.RegisterInterfaces<GetTipCrumbShowDataUseCase>();
        container.RegisterInterfaces<NoteRepository>();
        container.RegisterInterfaces<GetSelectedNoteUseCase>();
        container.RegisterInterfaces<RegisterCrumbListenerUseCase>();
        container.RegisterInterfaces<UnregisterCrumbListenerUseCase>();
        container.RegisterInterfaces<UnlockCrumbUseCase>();
    }

    /// <summary>
    /// Registered on every start, with no check of a build kind or a setting.
    /// </summary>
    private static void RegisterDebug(Container container)
    {
        container.RegisterInterfaces<DebugRepository>();
        container.RegisterInterfaces<GetAllRequestDataUseCase>();
        container.RegisterInterfaces<GetAllHeroTipUseCase>();
        container.RegisterInterfaces<RequestNewHeroTipUseCase>();
        container.RegisterInterfaces<GetAllBuffTipUseCase>();
        container.RegisterInterfaces<RequestNewBuffTipUseCase>();
    }

    /// <summary>
    /// Separate use cases receive a trophy award, a title award and all awards; the pop-ups' queue
    /// belongs to RegisterMain.
    /// </summary>
    private static void RegisterAchievements(Container container)
    {
        container.RegisterInterfaces<AchievementRepository>();
        container.RegisterInterfaces<GetAchievementShowDataUseCase>();
        container.RegisterInterfaces<ReceiveTrophyAwardUseCase>();
        container.RegisterInterfaces<ReceivedTitleAwardUseCase>();
        container.RegisterInterfaces<ReceivedAllAwardUseCase>();
    }

    /// <summary>
    /// Here the use case stands before the repository, the reverse of the other feature areas.
    /// </summary>
    private static void RegisterSpiritInfo(Container container)
    {
        container.RegisterInterfaces<GetShowDataByHeroIdUseCase>();
        container.RegisterInterfaces<SpiritInfoRepository>();
    }

    private static void RegisterPhotoStory(Container container)
    {
        container.RegisterInterfaces<PhotoRepository>();
        container.RegisterInterfaces<GetPhotoShowDataUseCase>();
    }

    /// <summary>
    /// Partner state itself is in PartnerCenter, registered earlier with the clock; this adds the
    /// repository and the use cases.
    /// </summary>
    private static void RegisterPartners(Container container)
    {
        container.RegisterInterfaces<PartnerRepository>();
        container.RegisterInterfaces<GetPartnerShowDataUseCase>();
        container.RegisterInterfaces<UpgradePartnerUseCase>();
        container.RegisterInterfaces<ChangePartnerUseCase>();
        container.RegisterInterfaces<ShouldChangeLocationUseCase>();
        container.RegisterInterfaces<ChangePartnerLocationUseCase>();
    }

    /// <summary>
    /// Icon, title, frame and theme each have a use case that gets all of them and one that sets
    /// the choice; name and message have only the setter, and a theme can also be previewed.
    /// </summary>
    private static void RegisterProfile(Container container)
    {
        container.RegisterInterfaces<PlayerInfoRepository>();
        container.RegisterInterfaces<GetPlayerInfoShowDataUseCase>();
        container.RegisterInterfaces<GetAllPlayerIconUseCase>();
        container.RegisterInterfaces<SetPlayerIconUseCase>();
        container.RegisterInterfaces<SetPlayerMessageUseCase>();
        container.RegisterInterfaces<SetPlayerNameUseCase>();
        container.RegisterInterfaces<GetAllPlayerTitleUseCase>();
        container.RegisterInterfaces<SetPlayerTitleUseCase>();
        container.RegisterInterfaces<GetAllPlayerFrameUseCase>();
        container.RegisterInterfaces<SetPlayerFrameUseCase>();
        container.RegisterInterfaces<GetAllPlayerThemeUseCase>();
        container.RegisterInterfaces<SetPlayerThemeUseCase>();
        container.RegisterInterfaces<PreviewThemeUseCase>();
    }

    /// <summary>
    /// The event's EventCenter and its Service and Web classes are registered elsewhere, in
    /// RegisterCenters and RegisterBackend.
    /// </summary>
    private static void RegisterNewYearEvent(Container container)
    {
        container.RegisterInterfaces<NewYearEventRepository>();
        container.RegisterInterfaces<RegisterEventListenerUseCase>();
        container.RegisterInterfaces<UnregisterEventListenerUseCase>();
        container.RegisterInterfaces<GetServerFireCrackerUseCase>();
        container.RegisterInterfaces<GetRankShowDataUseCase>();
    }

    /// <summary>
    /// Serves mails and announcements from one repository, with a list use case for each.
    /// </summary>
    private static void RegisterNotice(Container container)
    {
        container.RegisterInterfaces<NoticeRepository>();
        container.RegisterInterfaces<GetMailListUseCase>();
        container.RegisterInterfaces<GetAnnouncementListUseCase>();
        container.RegisterInterfaces<ReadAnnouncementUseCase>();
        container.RegisterInterfaces<GetMailAwardUseCase>();
        container.RegisterInterfaces<DeleteMailUseCase>();
    }

    /// <summary>
    /// Has grab use cases of its own, apart from those of RegisterRelic, so a change to grabbing
    /// may be needed in both areas.
    /// </summary>
    private static void RegisterVisits(Container container)
    {
        container.RegisterInterfaces<VisitRepository>();
        container.RegisterInterfaces<GetVisitRelicShowDataUseCase>();
        container.RegisterInterfaces<VisitGrabSpiritUseCase>();
        container.RegisterInterfaces<SendVisitMultiGrabUseCase>();
    }

    /// <summary>
    /// Container and item have separate level-up use cases, matching the two kinds of level-up
    /// button in the upgrade window.
    /// </summary>
    private static void RegisterUpgrade(Container container)
    {
        container.RegisterInterfaces<UpgradeRepository>();
        container.RegisterInterfaces<GetUpgradeShowDataUseCase>();
        container.RegisterInterfaces<LevelUpContainerUseCase>();
        container.RegisterInterfaces<SetItemUseCase>();
        container.RegisterInterfaces<LevelUpItemUseCase>();
    }

    private static void RegisterAdorns(Container container)
    {
        container.RegisterInterfaces<AdornRepository>();
        container.RegisterInterfaces<GetAdornShowDataUseCase>();
        container.RegisterInterfaces<SetAdornUseCase>();
    }

    private static void RegisterSceneChange(Container container)
    {
        container.RegisterInterfaces<SceneChangeRepository>();
        // Both classes implement one interface, so the id decides which list of scenes a consumer
        // gets: "player" or "friend". Asking without an id would not say which is meant.
        container.Register<IGetAllSceneUseCase, GetAllPlayerSceneUseCase>("player");
        container.Register<IGetAllSceneUseCase, GetAllFriendSceneUseCase>("friend");
        container.RegisterInterfaces<ChangeSceneUseCase>();
        container.RegisterInterfaces<UnlockSceneUseCase>();
    }

    /// <summary>
    /// The largest area: fetching and searching friends, invites, gifts, one friend's details and
    /// clearing the cache, all on FriendRepository.
    /// </summary>
    private static void RegisterFriends(Container container)
    {
        container.RegisterInterfaces<FriendRepository>();
        container.RegisterInterfaces<FetchFriendDataUseCase>();
        container.RegisterInterfaces<RegisterFriendListenerUseCase>();
        container.RegisterInterfaces<RegisterInviteListenerUseCase>();
        container.RegisterInterfaces<GetFriendAmountUseCase>();
        container.RegisterInterfaces<AddFriendsUseCase>();
        container.RegisterInterfaces<DeleteInvitesUseCase>();
        container.RegisterInterfaces<SearchNameUseCase>();
        container.RegisterInterfaces<SearchUidUseCase>();
        container.RegisterInterfaces<GetRecommendFriendUseCase>();
        container.RegisterInterfaces<SendInviteUseCase>();
        container.RegisterInterfaces<DeleteFriendUseCase>();
        container.RegisterInterfaces<SendGiftUseCase>();
        container.RegisterInterfaces<SendGiftAllUseCase>();
        container.RegisterInterfaces<ReceiveGiftAllUseCase>();
        container.RegisterInterfaces<GetFriendInfoShowDataUseCase>();
        container.RegisterInterfaces<ClearFriendCacheUseCase>();
    }

    /// <summary>The shop's repository, then each tab's two use cases under the tab's name.</summary>
    private static void RegisterShop(Container container)
    {
        container.RegisterInterfaces<StoreRepository>();
        // The tab names double as ids, so the shop can look up both use cases from the name of a
        // tab. A new tab needs an entry in each of the two groups.
        container.Register<IGetAllShopItemUseCase, GetAllShopFrameUseCase>(Shop.FrameTab);
        container.Register<IGetAllShopItemUseCase, GetAllShopAdornUseCase>(Shop.AdornTab);
        container.Register<IGetAllShopItemUseCase, GetAllShopThemeUseCase>(Shop.OtherTab);
        container.Register<IBuyShopItemUseCase, BuyShopFrameUseCase>(Shop.FrameTab);
        container.Register<IBuyShopItemUseCase, BuyShopAdornUseCase>(Shop.AdornTab);
        // This tab's pair has differing names: it lists through GetAllShopThemeUseCase and buys
        // through BuyShopOtherUseCase.
        container.Register<IBuyShopItemUseCase, BuyShopOtherUseCase>(Shop.OtherTab);
    }

    /// <summary>
    /// Covers logout, account binding and account deletion as well as the options' own data, so
    /// changes to account handling reach this area too.
    /// </summary>
    private static void RegisterOptions(Container container)
    {
        container.RegisterInterfaces<OptionRepository>();
        container.RegisterInterfaces<LogoutUseCase>();
        container.RegisterInterfaces<GetOptionShowDataUseCase>();
        container.RegisterInterfaces<BindAccountUseCase>();
        container.RegisterInterfaces<DeleteUserUseCase>();
        container.RegisterInterfaces<ChangeDayUseCase>();
    }
}
