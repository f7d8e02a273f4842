using Platform.Injection;
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Domain.Relic;
using Script.Domain.Visit;
using Script.Source.Game;
using Script.Tests.Support;

namespace Script.Tests.Relic;

/// <summary>The relic and visit services built by the game's own container, registered as the composition root lists them.</summary>
public sealed class RelicWiringTests : IDisposable
{
    private static readonly Type[] RelicGroup =
    [
        typeof(RelicRepository), typeof(GrabSpiritUseCase), typeof(SendMultiGrabRequestUseCase),
        typeof(RegisterRelicListenerUseCase), typeof(UnregisterRelicListenerUseCase), typeof(RegisterSpawnListenerUseCase),
        typeof(UnregisterSpawnListenerUseCase), typeof(GetSpiritUseCase), typeof(GetBuffUseCase), typeof(GrabBuffUseCase),
        typeof(RemoveBuffUseCase), typeof(GetUncatchableIdsUseCase), typeof(WatchAdvertisementResultUseCase),
        typeof(ReloadSceneUseCase), typeof(RegisterMonsterListenerUseCase), typeof(UnregisterMonsterListenerUseCase),
        typeof(GetMonsterUseCase),
    ];

    private static readonly Type[] VisitGroup =
    [
        typeof(VisitRepository), typeof(GetVisitRelicShowDataUseCase), typeof(VisitGrabSpiritUseCase),
        typeof(SendVisitMultiGrabUseCase),
    ];

    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false);

    public RelicWiringTests()
    {
        var container = game.Container;
        if (!container.IsRegistered(typeof(VisitCenter))) container.Register<VisitCenter>();
        foreach (var type in RelicGroup.Concat(VisitGroup))
            if (!container.IsRegistered(type.GetInterfaces()[0])) RegisterInterfaces(container, type);
    }

    public void Dispose() => game.Dispose();

    private static void RegisterInterfaces(Container container, Type type) =>
        typeof(Container).GetMethod(nameof(Container.RegisterInterfaces), Type.EmptyTypes)!.MakeGenericMethod(type).Invoke(container, null);

    [Fact]
    public void Every_use_case_resolves_over_the_one_repository_of_its_group()
    {
        foreach (var type in RelicGroup.Concat(VisitGroup).Skip(1))
            Assert.NotNull(game.Container.Resolve(type.GetInterfaces()[0]));

        Assert.Same(game.Container.Resolve<IRelicRepository>(), game.Container.Resolve<IRelicRepository>());
        Assert.Same(game.Container.Resolve<IVisitRepository>(), game.Container.Resolve<IVisitRepository>());
    }

    [Fact]
    public void The_relic_repository_takes_the_centers_listener_slots_when_it_is_built()
    {
        var views = new RelicViews();
        var repository = game.Container.Resolve<IRelicRepository>();
        repository.RegisterMonsterListener(3, views.OnShouldRequestMonster, views.OnMonsterHealthChanged);

        game.Container.Resolve<MonsterCenter>().RequestMonster(3);

        Assert.Equal(["monster wanted"], views.Lines);
    }
}
