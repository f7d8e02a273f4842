/*
 * Builds the relic and visit services through the game's real container rather than by hand, to
 * catch a missing or doubled registration. Each test gets its own harness, without a started
 * scene, and disposes of it afterwards.
 */
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Source.Game;
using Script.Tests.Support;

namespace Script.Tests.Relic;

/// <summary>The relic and visit services built by the game's own container.</summary>
public sealed class RelicWiringTests : IDisposable
{
    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_use_case_resolves_over_the_one_repository_of_its_group()
    {
        // Each use case is resolved by the first interface it declares, so one listed in
        // RelicWiring without an interface would fail here with an index error.
        foreach (var type in RelicWiring.UseCases)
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

        // The request goes straight to the center, not through the repository. The line can only
        // appear if the repository, resolved beforehand, hooked itself to this same center
        // instance.
        game.Container.Resolve<MonsterCenter>().RequestMonster(3);

        Assert.Equal(["monster wanted"], views.Lines);
    }
}
