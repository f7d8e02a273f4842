/*
 * Builds a friend's relic view for tests and takes the place of the two grab services behind it.
 * The constructor registers the templates and puts this object in the container, so it must finish
 * before Show builds the view from that container. A test then calls Show with a Record, finds a
 * spirit with Spirit and ScreenOf, and drives touches with Press and Release. A grab the view asks
 * for lands in Grabs as an unanswered reply, and a post raises Sends. The view carries on with a
 * grab only after the test answers its reply.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Domain.Visit;
using Script.Source.Backend.Result;
using Script.Tests.Ui;
using Script.Tools;
using Script.Ui.Relic;
using Script.Ui.Relic.Dlc;
using VisitSpiritShowData = Script.Data.Visit.VisitRelicShowData.VisitSpiritShowData;

namespace Script.Tests.Relic.Ui.Friend;

/// <summary>
/// A friend's relic built as a visit builds it, from the game's relic, spawn-point, actor and fight templates, with
/// grabs held until the test answers them and the posts of the grabs counted.
/// </summary>
public sealed class FriendRelicStage : IVisitGrabSpiritUseCase, ISendVisitMultiGrabUseCase
{
    public const uint PetValidSeconds = 120;

    public FriendRelicStage()
    {
        RelicTemplates.Register(Ui.Templates);
        DlcTemplates.Register(Ui.Templates);
        SpawnPointTemplates.Register(Ui.Templates);
        ActorTemplates.Register(Ui.Templates);
        // The stage reads its wall time from the fixture's clock, so a test that moves Ui.Clock
        // also moves the time the scene sees.
        Ui.Stage.WallClock = Ui.Clock;
        Ui.Container.RegisterInstanceAs<IVisitGrabSpiritUseCase>(this);
        Ui.Container.RegisterInstanceAs<ISendVisitMultiGrabUseCase>(this);
    }

    public UiFixture Ui { get; } = new();
    public List<(int Slot, HeldWait<VisitGrabShowData> Reply)> Grabs { get; } = new();
    public int Sends { get; private set; }
    public RelicFriend View { get; private set; } = null!;

    /// <summary>Spirit 1 in slot 1 may be grabbed, spirit 2 in slot 2 was grabbed on an earlier visit; the friend's pet stands there.</summary>
    public static VisitRelicShowData Record(uint groupType = 1, MonsterShowData? monster = null) => new()
    {
        GroupId = 1,
        RelicPath = groupType == 3 ? RelicTemplates.MonsterRelicPath : "Relic01",
        Level = 2,
        ItemPosition = 1,
        ItemModel = "Item111",
        GroupType = groupType,
        MonsterShowData = monster,
        PartnerData = new PartnerData(1, "Pet01", (uint)(Start + PetValidSeconds)),
        Spirits = new Dictionary<int, VisitSpiritShowData>
        {
            [1] = new(1, "Hero001", true),
            [2] = new(2, "Hero002", false),
        },
    };

    /// <summary>
    /// Unix seconds, the unit of the pet's end time: Record sets that to Start + 120.
    /// </summary>
    private static long Start => new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public RelicFriend Show(VisitRelicShowData record)
    {
        View = RelicFriend.Build(Ui.Container, Ui.Stage.UiRoot, record);
        // Long enough for every placement pause.
        Ui.Wait(2f);
        return View;
    }

    /// <summary>
    /// A slot node can still hold a child that is waiting to be destroyed, so the first child not
    /// pending is taken. Call Show first; First throws when the slot has no such child.
    /// </summary>
    public Node Spirit(int slot) =>
        View.Node.GetComponentInChildren<SpawnFriend>()!.Node.FindChild(SpawnFriend.HeroPath)!.FindChild(slot.ToString())!.Children
            .First(child => !child.IsDestroyPending);

    public static Vector2 ScreenOf(Node actor) => SpawnStage.ScreenOf(actor);

    public void Press(Vector2 screen)
    {
        Ui.Stage.Input.SetPointer(screen, true);
        Ui.Tick();
    }

    public void Release(Vector2 screen)
    {
        Ui.Stage.Input.SetPointer(screen, false);
        Ui.Tick(2);
    }

    /// <summary>
    /// The reply is stored before it is returned, so the test can reach it through Grabs and decide
    /// when, and whether, the grab succeeds.
    /// </summary>
    ResultYieldInstruction<VisitGrabShowData> IVisitGrabSpiritUseCase.Invoke(int index)
    {
        var reply = new HeldWait<VisitGrabShowData>();
        Grabs.Add((index, reply));
        return reply;
    }

    /// <summary>
    /// Counts when the post is asked for, not when it ends; the result handed back needs no answer
    /// from the test.
    /// </summary>
    ResultYieldInstruction<NoContent> ISendVisitMultiGrabUseCase.Invoke()
    {
        Sends++;
        return Brannic.RunCatching(() => new NoContent());
    }

    public static VisitGrabShowData Mp(uint amount) => new(new PaymentInfo(Script.Data.PaymentType.Mp, amount));

    public static bool HasCollider(Node actor) => actor.GetComponentInChildren<Collider>() != null;
}
