using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Script.Data.Partner;
using Script.Data.Relic;
using Script.Di;
using Script.Domain.Partner;
using Script.Domain.Relic;
using Script.Manager;
using Script.Services;
using Script.Source.Backend.Result;
using Script.Tests.Partner;
using Script.Tests.Support;
using Script.Tests.Ui;
using Script.Ui;
using Script.Ui.Relic;
using Script.Ui.Relic.Hero;
using SpawnView = Script.Ui.Relic.Spawn;

namespace Script.Tests.Relic.Ui;

/// <summary>
/// A spawn view of the player's own relic as the relic view builds it: the game's spawn-point and actor templates
/// on the UI kit's stage, the relic repository and partner repository over <see cref="RelicFixture"/>'s centers and
/// scripted webs, and the wall clock at the centers' clock. The spawn view's listeners are kept as registered, posts
/// of the grabs are counted and the spirit pages opened are recorded.
/// </summary>
public sealed class SpawnStage
{
    public const string RelicPath = "Relic01";
    public const string Hero = SpawnView.HeroPath;
    public const string Buff = SpawnView.BuffPath;
    public const string Partner = SpawnView.PartnerPath;

    /// <summary>Long enough for every placement pause of a full relic, and shorter than any poll.</summary>
    public const float SettleSeconds = 8f;

    public const string AdKey = "0123abcde";

    private const string SpiritFolder = TemplatePath.HERO_FOLD + "/";

    /// <param name="rewardLabels">False leaves out the reward labels, so that building one fails; only spirits are built then.</param>
    /// <param name="adverts">True serves pretend videos; false runs without adverts, so every load fails at once.</param>
    public SpawnStage(bool rewardLabels = true, bool adverts = false)
    {
        // Spirits stand still where they were placed: one that wandered over another would take the touch aimed at that one.
        Ui.Templates.RegisterFolder(SpiritFolder, path => ActorTemplates.ModelOf(path, SpiritFolder) is { } model ? StandingSpirit(model) : null);
        if (rewardLabels) ActorTemplates.Register(Ui.Templates);
        SpawnPointTemplates.Register(Ui.Templates);
        Ui.Templates.Register(TemplatePath.SPIRIT_INFO, () =>
        {
            var page = UiKitRoot("SpiritInfo");
            page.AddComponent(new RecordingSpiritInfo(SpiritPages));
            return page;
        });
        Ui.Stage.WallClock = Relic.Clock;
        var container = Ui.Container;
        var repository = Relic.Repository;
        container.RegisterInstance(Ui.Stage);
        container.RegisterInstanceAs<ICrashReporter>(Relic);
        var advertisementManager = new AdvertisementManager(Ui.Mediation, adverts ? AdKey : "", Ui.Stage.Log);
        if (adverts) advertisementManager.Initialize();
        container.RegisterInstance(advertisementManager);
        container.RegisterInstance(new ViewShowManager<Action>(), TallowmereInstaller.AdvertisementQueueId);
        container.RegisterInstanceAs<IRelicRepository>(repository);
        container.RegisterInstanceAs<IRegisterSpawnListenerUseCase>(Registrations = new KeptRegistrations(new RegisterSpawnListenerUseCase(repository)));
        container.RegisterInstanceAs<ISendMultiGrabRequestUseCase>(Sends = new CountedSends(new SendMultiGrabRequestUseCase(repository)));
        container.RegisterInterfaces<UnregisterSpawnListenerUseCase>();
        container.RegisterInterfaces<GrabSpiritUseCase>();
        container.RegisterInterfaces<GrabBuffUseCase>();
        container.RegisterInterfaces<GetSpiritUseCase>();
        container.RegisterInterfaces<GetBuffUseCase>();
        container.RegisterInterfaces<GetUncatchableIdsUseCase>();
        container.RegisterInterfaces<WatchAdvertisementResultUseCase>();
        container.RegisterInterfaces<ReloadSceneUseCase>();
        container.RegisterInterfaces<RemoveBuffUseCase>();
        container.RegisterInstanceAs<IPartnerRepository>(new PartnerRepository(Relic.Partners, Relic.Groups, Relic.Player, Relic.Spawn, new FakePartnerWeb(Relic.Answers), Relic.PartnerTable, Relic.Clock));
        container.RegisterInterfaces<ShouldChangeLocationUseCase>();
        container.RegisterInterfaces<ChangePartnerLocationUseCase>();
    }

    public UiFixture Ui { get; } = new();
    public RelicFixture Relic { get; } = new();
    public KeptRegistrations Registrations { get; }
    public CountedSends Sends { get; }
    public List<uint> SpiritPages { get; } = new();
    public SpawnView Spawn { get; private set; } = null!;
    public Node SpawnPoint { get; private set; } = null!;

    /// <summary>The web calls made so far, oldest first.</summary>
    public List<string> Calls => Relic.Answers.Calls;

    /// <summary>Builds the spawn point of the current relic and lets every reported spirit and buff arrive.</summary>
    public SpawnView Show(string layout = SpawnPointTemplates.SpawnA)
    {
        // The relic view registers beside its spawn view; its report of the container starts the polling conditions.
        var views = new RelicViews();
        Assert.True(Relic.Repository.RegisterRelicListener(Relic.Groups.CurrentGroupId, views, views, views).Read().IsSuccess);
        var relic = Ui.Stage.UiRoot.AddChild("Relic");
        SpawnPoint = Ui.Container.Instantiate(TemplatePath.RELIC_FOLD + "/" + RelicPath + "/" + layout, relic);
        Spawn = Ui.Container.AddComponent<SpawnView>(SpawnPoint);
        Spawn.Random = new ScriptedRandom();
        Spawn.SetData(Relic.Groups.CurrentGroupId, RelicPath);
        Settle();
        return Spawn;
    }

    public void Settle() => Ui.Wait(SettleSeconds);

    public Node Point(string kind, int slot) => SpawnPoint.FindChild(kind)!.FindChild(slot.ToString(System.Globalization.CultureInfo.InvariantCulture))!;

    /// <summary>The actor standing in a point, or null.</summary>
    public Node? ActorIn(string kind, int slot) =>
        Point(kind, slot).Children.FirstOrDefault(child => !child.IsDestroyPending && child.GetComponent<PaymentGet>() == null);

    /// <summary>Where on the screen a touch meets an actor's collider.</summary>
    public static Vector2 ScreenOf(Node actor)
    {
        var collider = actor.GetComponentInChildren<Collider>()!;
        return UiFixture.ToScreen(collider.Node.TransformPoint(new Vector3(collider.Center, 0f)));
    }

    /// <summary>Holds the pointer over each screen point for one frame, in turn, then releases it and lets the queue run.</summary>
    public void Drag(params Vector2[] points)
    {
        foreach (var point in points)
        {
            Ui.Stage.Input.SetPointer(point, true);
            Ui.Tick();
        }
        Ui.Stage.Input.SetPointer(points[^1], false);
        Ui.Tick(10);
    }

    private static Node UiKitRoot(string name) => new(name) { Layer = Layers.Ui };

    /// <summary>A spirit whose walk decisions never set it walking, facing forward.</summary>
    private static Node StandingSpirit(string model)
    {
        var spirit = ActorTemplates.Spirit(model);
        spirit.GetComponent<HeroBehaviour>()!.Random = new ScriptedRandom { Choice = n => n == RelicFigure.WalkChance ? n - 1 : 0 };
        return spirit;
    }

    /// <summary>Registers through the real use case and keeps the listeners the view handed over.</summary>
    public sealed class KeptRegistrations(IRegisterSpawnListenerUseCase inner) : IRegisterSpawnListenerUseCase
    {
        public ISpawnDataListener Spirits { get; private set; } = null!;
        public IBuffListener Buffs { get; private set; } = null!;
        public IPartnerDataListener Partner { get; private set; } = null!;
        public SpawnConditionListener SpiritCondition { get; private set; } = null!;
        public SpawnConditionListener BuffCondition { get; private set; } = null!;

        public ResultYieldInstruction<NoContent> Invoke(uint groupId, ISpawnDataListener spawnDataListener,
            IBuffListener buffListener, IPartnerDataListener partnerDataListener,
            SpawnConditionListener spiritConditionListener, SpawnConditionListener buffConditionListener)
        {
            Spirits = spawnDataListener;
            Buffs = buffListener;
            Partner = partnerDataListener;
            SpiritCondition = spiritConditionListener;
            BuffCondition = buffConditionListener;
            return inner.Invoke(groupId, spawnDataListener, buffListener, partnerDataListener, spiritConditionListener,
                buffConditionListener);
        }
    }

    /// <summary>Counts the view's send tasks, also those that find nothing to post.</summary>
    public sealed class CountedSends(ISendMultiGrabRequestUseCase inner) : ISendMultiGrabRequestUseCase
    {
        public int Count { get; private set; }

        public ResultYieldInstruction<NoContent> Invoke()
        {
            Count++;
            return inner.Invoke();
        }
    }

    private sealed class RecordingSpiritInfo(List<uint> pages) : Component, ISpiritInfoView
    {
        public void SetHeroId(uint heroId, bool isGrab) => pages.Add(heroId);
    }
}
