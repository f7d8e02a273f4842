/*
 * Lets tests drive a relic view over real use cases and look at what it shows. The constructor
 * fills the tables and the container, the test then logs in through Relic, and Show builds the
 * view for the group that is current by then. After that a test reports changes by calling the
 * listeners kept in Registrations and reads the outcome from ShownLevels, Items and Adornments.
 * Relic and Ui both come from the one SpawnStage, so the data and the view share their container
 * and clockwork.
 */
using Platform.Scene;
using Script.Data;
using Script.Data.Event;
using Script.Data.Relic;
using Script.Domain.Event;
using Script.Domain.Relic;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tests.Support;
using Script.Ui;
using Script.Ui.Relic;
using Script.Ui.Relic.Dlc;
using TallowmereTable.TableData;
using RelicView = Script.Ui.Relic.Relic;

namespace Script.Tests.Relic.Ui;

/// <summary>
/// A relic view built as the road builds it: the game's relic, spawn-point, actor and fight templates on the UI
/// kit's stage over <see cref="SpawnStage"/>'s repositories, with the relic's registrations counted and their
/// listeners kept, and the items and adornments of the templates in the tables.
/// </summary>
public sealed class RelicStage
{
    public const uint ItemId = 111;
    public const string ItemModel = "Item111";
    public const uint ForegroundId = 11;
    public const string ForegroundModel = "Decorate11";

    public RelicStage()
    {
        // Ui and Relic go through Spawns, whose initializer has run before this body starts.
        RelicTemplates.Register(Ui.Templates);
        DlcTemplates.Register(Ui.Templates);
        // Position 1 is the anchor the item hangs under, the child named "1" of the item node.
        Relic.ItemTable.Rows[ItemId] = new ItemTableData { Id = (ushort)ItemId, Position = 1, Model = ItemModel };
        Relic.DecorateTable.Rows[ForegroundId] = new DecorateTableData { Id = (ushort)ForegroundId, Place = 1, Model = ForegroundModel };
        Relic.MonsterTable.Rows[RelicFixture.MonsterId] = new MonsterTableData
        {
            Id = (ushort)RelicFixture.MonsterId, Model = "Monster01", Hp = RelicFixture.MonsterHp, DropType = (ushort)PaymentType.Coin, DropAmount = 1,
        };
        var container = Ui.Container;
        // The assignment inside the call keeps the very object that the container hands out, so
        // each registration resolved through this interface passes the counter before it reaches
        // the real use case.
        container.RegisterInstanceAs<IRegisterRelicListenerUseCase>(Registrations = new KeptRegistrations(new RegisterRelicListenerUseCase(Relic.Repository)));
        container.RegisterInterfaces<UnregisterRelicListenerUseCase>();
        container.RegisterInterfaces<RegisterMonsterListenerUseCase>();
        container.RegisterInterfaces<UnregisterMonsterListenerUseCase>();
        container.RegisterInterfaces<GetMonsterUseCase>();
        // Built over empty tables and a fake web, which gives the event use cases below a
        // repository without any event content.
        container.RegisterInstanceAs<INewYearEventRepository>(new NewYearEventRepository(new EventCenter(), new FakeNewYearFestivalWeb(),
            new FixedTable<HeroTableData>(new()), new FixedTable<TitleTableData>(new()), new FixedTable<TrophyTableData>(new()),
            new FixedTable<FrameTableData>(new())));
        container.RegisterInterfaces<RegisterEventListenerUseCase>();
        container.RegisterInterfaces<UnregisterEventListenerUseCase>();
        container.RegisterInterfaces<GetServerFireCrackerUseCase>();
    }

    public SpawnStage Spawns { get; } = new();
    public RelicFixture Relic => Spawns.Relic;
    public Script.Tests.Ui.UiFixture Ui => Spawns.Ui;
    public KeptRegistrations Registrations { get; }
    /// <summary>
    /// Null until Show has run, so the members below that read it must not be used earlier.
    /// </summary>
    public RelicView View { get; private set; } = null!;

    /// <summary>Builds the current relic's view under the UI root, sets it up and lets its registration be read.</summary>
    public RelicView Show(string relicPath = SpawnStage.RelicPath, GroupType groupType = GroupType.Pumpkin, bool isTeacher = false)
    {
        var root = Ui.Container.Instantiate(TemplatePath.RELIC_FOLD + "/" + relicPath + "/" + TemplatePath.RELIC, Ui.Stage.UiRoot);
        View = Ui.Container.AddComponent<RelicView>(root);
        // The group id is read at this moment, so the login has to come before Show.
        View.SetRelicData(new RelicData { GroupId = Relic.Groups.CurrentGroupId, RelicPath = relicPath, GroupType = groupType }, isTeacher);
        // The registration runs over frames, and its listeners are in Registrations only once it
        // has been invoked.
        Ui.Tick(3);
        return View;
    }

    /// <summary>How many of the level objects show.</summary>
    public int ShownLevels => View.Node.FindChild(RelicView.LevelName)!.Children.Count(level => level.ActiveSelf);

    /// <summary>
    /// A replaced item can still hang under its anchor while its destruction is pending, so it is
    /// left out; tests can then look right after a change, without a tick. The query runs anew each
    /// time it is enumerated.
    /// </summary>
    public IEnumerable<Node> Items => View.Node.FindChild(RelicView.ItemName)!.Children.SelectMany(anchor => anchor.Children).Where(item => !item.IsDestroyPending);

    /// <summary>
    /// The place must name a child of the decorate node, such as RelicView.ForegroundName. As with
    /// the items, an adornment about to be destroyed no longer counts.
    /// </summary>
    public IEnumerable<Node> Adornments(string place) =>
        View.Node.FindChild(RelicView.DecorateName)!.FindChild(place)!.Children.Where(adornment => !adornment.IsDestroyPending);

    /// <summary>Registers through the real use case, counting the registrations and keeping the last listeners.</summary>
    public sealed class KeptRegistrations(IRegisterRelicListenerUseCase inner) : IRegisterRelicListenerUseCase
    {
        /// <summary>
        /// Grows with each Invoke, so a view that registers again after a resume brings it to 2.
        /// </summary>
        public int Count { get; private set; }
        public IRelicItemListener Items { get; private set; } = null!;
        public IContainerLevelListener Level { get; private set; } = null!;
        public IDecorateModelListener Decorates { get; private set; } = null!;

        public ResultYieldInstruction<NoContent> Invoke(uint groupId, IRelicItemListener itemListener,
            IContainerLevelListener containerLevelListener, IDecorateModelListener decorateModelListener)
        {
            Count++;
            // The listeners are kept before the inner call, so they are current even if that call
            // reports to them at once.
            Items = itemListener;
            Level = containerLevelListener;
            Decorates = decorateModelListener;
            // The inner instruction is returned as it is, so the caller waits on the real
            // registration.
            return inner.Invoke(groupId, itemListener, containerLevelListener, decorateModelListener);
        }
    }
}
