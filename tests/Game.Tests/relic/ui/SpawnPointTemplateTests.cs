/*
 * Builds the registered spawn-point layouts and buff tokens for each relic model in the shipped
 * group table, so a table row whose model has no template fails here. The layout test runs once
 * per layout and goes through all groups in each run.
 */
using Script.Tests.Tables;
using Script.Ui;
using Script.Ui.Relic;
using Script.Ui.Relic.Buff;
using Platform.Templates;

namespace Script.Tests.Relic.Ui;

public class SpawnPointTemplateTests
{
    private readonly TemplateRegistry templates = new();

    public SpawnPointTemplateTests() => SpawnPointTemplates.Register(templates);

    public static TheoryData<string> Layouts => [SpawnPointTemplates.SpawnA, SpawnPointTemplates.SpawnB, SpawnPointTemplates.SpawnC];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_relic_of_the_group_table_has_the_layout_with_its_points_within_the_relic(string layout)
    {
        foreach (var group in new ShippedTables().Groups.Values)
        {
            var root = templates.Build(TemplatePath.RELIC_FOLD + "/" + group.Model + "/" + layout);
            // The number of points each kind must have, whichever layout is built.
            foreach (var (kind, count) in new[] { ("Hero", 15), ("Buff", 5), ("Partner", 5) })
            {
                var points = root.FindChild(kind)!;
                Assert.Equal(ActorTemplates.PointUnit, points.LocalScale.X);
                // Points must be named "1" up to the count, in that order, because a slot's point
                // is looked up by its number as text.
                Assert.Equal(Enumerable.Range(1, count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                    points.Children.Select(point => point.Name));
                // Heights are local to the parent of the points, from the relic's foot at 0 to its
                // top.
                Assert.All(points.Children, point => Assert.InRange(point.LocalPosition.Y, 0f, RelicFigure.TopHeight));
            }
        }
    }

    [Fact]
    public void Every_relic_of_the_group_table_has_a_crumb_token()
    {
        foreach (var group in new ShippedTables().Groups.Values)
            Assert.NotNull(templates.Build(TemplatePath.RELIC_FOLD + "/" + group.Model + "/" + TemplatePath.CRUMB_BUFF).GetComponent<BuffBehaviour>());
    }
}
