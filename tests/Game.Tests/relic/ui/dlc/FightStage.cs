using Platform.Animation;
using Platform.Scene;
using Platform.Widgets;
using Script.Domain.Relic;
using Script.Services;
using Script.Tests.Ui;
using Script.Data;
using Script.Tools;
using Script.Ui.Relic;
using Script.Ui.Relic.Dlc;
using TallowmereTable.TableData;
using static Script.Tests.Relic.RelicFixture;

namespace Script.Tests.Relic.Ui.Dlc;

/// <summary>
/// A monster relic's object as the relic view lays it out ("Monster"/"Here" with an HP bar, "Hero"/"Here",
/// "Damage"/"Here") on the UI kit's stage with the actor templates, its fight reaching a relic repository over real
/// centers and scripted webs through the real use cases. It writes down every label that rises and every swipe of
/// the cat, with the time it came.
/// </summary>
public sealed class FightStage
{
    /// <summary>A monster whose table gives it no full health.</summary>
    public const uint HealthlessMonsterId = 8;

    private readonly HashSet<Node> seenLabels = new();

    public FightStage()
    {
        Relic.MonsterTable.Rows[MonsterId] = new MonsterTableData
        {
            Id = (ushort)MonsterId, Model = "Monster01", Hp = MonsterHp, DropType = (ushort)PaymentType.Coin, DropAmount = (ushort)MonsterDropCoins,
        };
        Relic.MonsterTable.Rows[HealthlessMonsterId] = new MonsterTableData
        {
            Id = (ushort)HealthlessMonsterId, Model = "Monster02", Hp = 0, DropType = (ushort)PaymentType.Coin, DropAmount = 1,
        };
        ActorTemplates.Register(Ui.Templates);
        DlcTemplates.Register(Ui.Templates);
        Ui.Container.RegisterInstanceAs<ICrashReporter>(Relic);
        Ui.Container.RegisterInstanceAs<IRegisterMonsterListenerUseCase>(new RegisterMonsterListenerUseCase(Relic.Repository));
        Ui.Container.RegisterInstanceAs<IUnregisterMonsterListenerUseCase>(new UnregisterMonsterListenerUseCase(Relic.Repository));
        Ui.Container.RegisterInstanceAs<IGetMonsterUseCase>(new GetMonsterUseCase(Relic.Repository));
        RelicNode = Ui.Stage.UiRoot.AddChild("Relic");
        var monster = RelicNode.AddChild(DlcController.MonsterName);
        MonsterPoint = monster.AddChild(DlcController.HereName);
        HpBar = monster.AddChild("HpBar").AddComponent(new ProgressBar());
        CatPoint = RelicNode.AddChild(DlcController.HeroName).AddChild(DlcController.HereName);
        DamagePoint = RelicNode.AddChild(DlcController.DamageName).AddChild(DlcController.HereName);
    }

    public RelicFixture Relic { get; } = new();
    public UiFixture Ui { get; } = new();
    public Node RelicNode { get; }
    public Node MonsterPoint { get; }
    public Node CatPoint { get; }
    public Node DamagePoint { get; }
    public ProgressBar HpBar { get; }
    public DlcController Fight { get; private set; } = null!;

    /// <summary>Damage numbers as they rose: the time and the text.</summary>
    public List<(double Time, string Text)> Damages { get; } = new();

    /// <summary>Drop labels as they rose at the monster point.</summary>
    public List<(double Time, string Text)> Drops { get; } = new();

    /// <summary>The times the cat began a swipe.</summary>
    public List<double> Swipes { get; } = new();

    public double Time => Ui.Stage.Clock.Time;

    /// <summary>
    /// Logs in with the relic and registers the relic and spawn views, then adds the fight to the relic's object as
    /// the relic view does and lets it come up.
    /// </summary>
    public DlcController Show(params Script.Source.Backend.Api.ContainerBody[] bodies)
    {
        Relic.Login(bodies);
        Relic.ShowRelic();
        Fight = Ui.Container.AddComponent<DlcController>(RelicNode);
        Fight.SetGroupId(Relic.Groups.CurrentGroupId);
        Tick();
        Cat.Animator.OnStateEntered += (_, state) =>
        {
            if (state.Name == "Attack") Swipes.Add(Time);
        };
        Run(0.1f);
        return Fight;
    }

    public CatBehaviour Cat => CatPoint.GetComponentInChildren<CatBehaviour>()!;

    /// <summary>The monster standing at the monster point, not one dying there; null between a kill and the next monster.</summary>
    public MonsterBehaviour? Monster => MonsterPoint.GetComponentsInChildren<MonsterBehaviour>()
        .SingleOrDefault(monster => !monster.IsGone && monster.Node.GetComponentInChildren<Animator>()!.CurrentState.Name != FightControllers.Dead);

    /// <summary>Grabs the spirits of these slots of the current relic, as the spawn view's grab tasks do.</summary>
    public void Grab(params int[] slots)
    {
        foreach (var slot in slots) Assert.True(Relic.Repository.GrabSpirit(slot).Read().IsSuccess);
        RecordLabels();
    }

    /// <summary>Posts the queued grabs, as the spawn view's send task does.</summary>
    public void Send()
    {
        Assert.True(Relic.Repository.SendMultiGrabRequest().Read().IsSuccess);
        RecordLabels();
    }

    public void Tick()
    {
        Ui.Tick();
        RecordLabels();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / UiFixture.Frame); frames > 0; frames--) Tick();
    }

    /// <summary>A hit's animation starts inside the grab that reports it, so labels are looked for after grabs as well as frames.</summary>
    private void RecordLabels()
    {
        Record(DamagePoint, Damages);
        Record(MonsterPoint, Drops);
    }

    private void Record(Node point, List<(double, string)> log)
    {
        foreach (var label in point.GetComponentsInChildren<PaymentGet>())
            if (seenLabels.Add(label.Node)) log.Add((Time, label.PaymentLabel.Text));
    }
}
