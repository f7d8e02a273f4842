/*
 * Wires up what StartRepository and OptionRepository need, so that a test prepares state through
 * the properties and then calls Start or Option. Those two and Reset build a new object at each
 * call, but over the same centers, settings and clock, so a login made through one repository is
 * visible to the next. Web is the default backend with replaceable answers, and RealWeb puts the
 * real request and parsing code over scripted HTTP replies. The fixture also serves as the crash
 * reporter that SpawnCenter asks for and ignores what it is told.
 */
using Script.Data.Friend;
using Platform.Logging;
using Platform.Net;
using Platform.Services;
using Script.Data.Option;
using Script.Data.Start;
using Script.Manager;
using Script.Services;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Tests.Backend;
using Script.Tests.Centers;
using Script.Tests.Settings;
using Script.Tests.Support;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Start;

/// <summary>
/// The start and option repositories over real settings (preferences that remember every text written, and a
/// protected store), real centers, small tables and a fake environment web.
/// </summary>
internal sealed class StartFixture : IDisposable, ICrashReporter
{
    private FriendRepository? friends;

    private readonly TempDataFolder data = new();

    /// <summary>
    /// Property initializers run before this body, so Preferences, Secrets, Clock and Power already
    /// exist here. The objects built below depend on them, and an initializer may not refer to
    /// other instance members, so they have to be created in the constructor.
    /// </summary>
    public StartFixture()
    {
        Api = new PrefApiSetting(Preferences, Secrets) { Platform = "android" };
        Login = new LoginSetting(Preferences, Secrets);
        PlayerSetting = new PlayerSetting(Preferences);
        Sound = new SoundSetting(Preferences);
        Player = new PlayerCenter(Clock);
        Partner = new PartnerCenter(Clock);
        Spawn = new SpawnCenter(Power, this);
        // Called on the type and not on the Theme instance, so the setting is shared between
        // fixtures. Setting it here keeps a theme chosen in an earlier test from carrying over.
        ThemeCenter.SetTheme("");
    }

    public RecordingPreferences Preferences { get; } = new();
    public InMemoryProtectedStore Secrets { get; } = new();
    public SteppingClock Clock { get; } = new();
    public PrefApiSetting Api { get; }
    public LoginSetting Login { get; }
    public PlayerSetting PlayerSetting { get; }
    public SoundSetting Sound { get; }
    public DataFolder Folder => data.Folder;

    /// <summary>Refuses a sign-in or a new account the test left unanswered, and takes every other account call.</summary>
    public FakeEnvironmentWeb Web { get; } = new()
    {
        Inherit = () => FakeEnvironmentWeb.Refusal<GetInheritResponse>("unanswered"),
        CreateUser = () => FakeEnvironmentWeb.Refusal<PostCreateUserResponse>("unanswered"),
        AccountCall = () => FakeEnvironmentWeb.Reply(new NoContent()),
    };

    public PowerController Power { get; } = new();
    public EngineLog Log { get; } = new();

    public PlayerCenter Player { get; }
    public GroupCenter Group { get; } = new();
    public SpawnCenter Spawn { get; }
    public CrumbCenter Crumb { get; } = new();
    public TitleCenter Title { get; } = new();
    public PartnerCenter Partner { get; }
    public FrameCenter Frame { get; } = new();
    public NoticeCenter Notice { get; } = new();
    public ThemeCenter Theme { get; } = new();
    public TrophyCenter Trophy { get; } = new();
    public DecorateCenter Decorate { get; } = new();
    public MonsterCenter Monster { get; } = new();

    public FixedTable<ContainerTableData> Containers { get; } = new(Rows.Containers());

    /// <summary>
    /// Rows are keyed by their own Id, and the hand-written tables below must keep the same rule.
    /// </summary>
    public FixedTable<GroupTableData> Groups { get; } = new(new()
    {
        [1] = new GroupTableData { Id = 1, Model = "Relic01", GroupPaymentType = 1 },
        [3] = new GroupTableData { Id = 3, Model = "Relic03", GroupPaymentType = 31 },
    });

    /// <summary>Partner 10x is the first level of partner group x.</summary>
    public FixedTable<PartnerTableData> Partners { get; } = new(new()
    {
        [101] = new PartnerTableData { Id = 101, PartnerGroup = 1, NextId = 101 },
        [102] = new PartnerTableData { Id = 102, PartnerGroup = 2, NextId = 102 },
        [107] = new PartnerTableData { Id = 107, PartnerGroup = 7, NextId = 107 },
        [108] = new PartnerTableData { Id = 108, PartnerGroup = 8, NextId = 108 },
    });

    /// <summary>
    /// Hero 81 is the key that the offline revenue tests put into their faked reply.
    /// </summary>
    public FixedTable<HeroTableData> Heroes { get; } = new(new() { [81] = new HeroTableData { Id = 81, Name = 1081 } });

    /// <summary>
    /// Built on first use and then kept, so that every AccountReset empties the same friend
    /// repository. It needs Player, which is set only in the constructor, and so cannot be a
    /// property initializer.
    /// </summary>
    public FriendRepository Friends => friends ??= new FriendRepository(new ScriptedFriendWeb(new ScriptedAnswers()), Heroes,
        new FixedTable<TitleTableData>(new()), new FixedTable<TrophyTableData>(new()), new FixedTable<FrameTableData>(new()), Player, Clock);

    public FixedTable<ThemeTableData> Themes { get; } = new(new() { [2] = new ThemeTableData { Id = 2, Icon = "Theme02" } });

    /// <summary>The real environment web over a fake HTTP handler, sending with this fixture's identity.</summary>
    public IEnvironmentWeb RealWeb(ScriptedReplies replies) => new EnvironmentWeb(Api,
        new EnvironmentService(new DomainWrapper(new InMemoryPreferences(), "http://127.0.0.1:5080"), new WaitForResponseFactory(null, new HttpTransport(replies))));

    /// <summary>
    /// Without an argument the repository talks to the fake Web. A test that wants real parsing and
    /// HTTP status handling passes the result of RealWeb.
    /// </summary>
    public StartRepository Start(IEnvironmentWeb? web = null) => new(web ?? Web,
        Player, Group, Spawn, Crumb, Title, Partner, Frame, Theme, Decorate, Monster, Reset(), Power, Api, Login, PlayerSetting,
        Containers, Groups, Partners, Heroes, Themes, data.Folder, Log);

    /// <summary>
    /// Gets the fixture's own Clock, so a test that advances it changes the play time reported on
    /// logout.
    /// </summary>
    public OptionRepository Option() => new(Api, Login, PlayerSetting, Sound, Web, Player, Reset(), Clock);

    /// <summary>
    /// Monster and Power are left out on purpose of the reset: the option tests expect monsters and
    /// multipliers to survive a day change. A center added here belongs in the Centers list of
    /// those tests too.
    /// </summary>
    public AccountReset Reset() => new(Player, Group, Spawn, Crumb, Title, Partner, Frame, Notice, Theme, Trophy, Decorate, Friends);

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Implemented explicitly because the class already has a property named Log, and a public
    /// method of that name would clash with it.
    /// </summary>
    void ICrashReporter.Log(string line)
    {
    }

    void ICrashReporter.RecordException(Exception exception)
    {
    }
}
