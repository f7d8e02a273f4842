/*
 * Checks the sorting orders that actors take from their height in a spawn point. Each test places
 * an actor on an ActorStage, lets frames pass, and compares its sprites one by one with those of a
 * freshly built template plus an expected raise. Equal raises on all sprites mean that the
 * layering within an actor is kept.
 */
using Platform.Scene;
using Platform.Widgets;
using Script.Ui;
using Script.Ui.Relic.Buff;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;

namespace Script.Tests.Relic.Ui;

public class ActorDepthTests
{
    private const string Spirit = TemplatePath.HERO_FOLD + "/Hero001";
    private const string Pet = TemplatePath.PAT_FOLD + "/Pet01";

    /// <summary>
    /// xUnit creates the test class anew for each case, so no actor from another case stands on the
    /// stage.
    /// </summary>
    private readonly ActorStage stage = new();

    /// <summary>
    /// The raise is 1000 for each unit below height 12: 11.5 gives 500 and 12.5 gives -500. Height
    /// 3.004 gives 9000 and not 8996, so a fraction that small is rounded away first.
    /// </summary>
    public static TheoryData<string, string, float, int> FigureHeights => new()
    {
        { Spirit, ActorStage.Hero, 0f, 12000 },
        { Spirit, ActorStage.Hero, 11.5f, 500 },
        { Spirit, ActorStage.Hero, 12f, 0 },
        { Spirit, ActorStage.Hero, 12.5f, -500 },
        { Spirit, ActorStage.Hero, 3.004f, 9000 },
        { Pet, ActorStage.Partner, 0f, 12000 },
        { Pet, ActorStage.Partner, 11.5f, 500 },
    };

    [Theory]
    [MemberData(nameof(FigureHeights))]
    public void A_figure_draws_over_those_above_it_by_its_height_in_its_container(string path, string kind, float height, int raise)
    {
        var figure = (Component)(path == Spirit
            ? stage.Place<HeroBehaviour>(kind, 1, height, path)
            : stage.Place<PetBehaviour>(kind, 1, height, path));

        stage.Ui.Tick();

        Assert.Equal(TemplateOrders(path).Select(order => order + raise), Orders(figure.Node));
    }

    /// <summary>
    /// The raise is 10 minus the rounded height. 2.5 rounds to 2 and gives 8, and 3.5 rounds to 4
    /// and gives 6; rounding halves up would give 7 for 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(2.5f, 8)]
    [InlineData(3.5f, 6)]
    [InlineData(4.4f, 6)]
    public void A_buff_lies_under_those_on_lower_points_by_its_point_height_rounded_half_to_even(float height, int raise)
    {
        var buff = stage.Place<BuffBehaviour>(ActorStage.Buff, 1, height, TemplatePath.COIN_BUFF);

        stage.Ui.Wait(3f);

        Assert.Equal(TemplateOrders(TemplatePath.COIN_BUFF).Select(order => order + raise), Orders(buff.Node));
    }

    /// <summary>
    /// Builds a second copy that is neither placed on a point nor ticked, so its orders are still
    /// those of the template.
    /// </summary>
    private List<int> TemplateOrders(string path) => Orders(stage.Ui.Templates.Build(path));

    private static List<int> Orders(Node actor) => actor.GetComponentsInChildren<SpriteView>().Select(sprite => sprite.Node.SortingOrder).ToList();
}
