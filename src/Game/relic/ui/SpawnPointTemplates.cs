using System.Globalization;
using System.Numerics;
using Platform.Scene;
using Platform.Templates;
using Script.Templates;

namespace Script.Ui.Relic;

/// <summary>
/// The spawn points of each relic and its crumb token. A spawn point lies at the relic's centre; its "Hero", "Buff"
/// and "Partner" containers stand at the relic's foot and count in <see cref="ActorTemplates.PointUnit"/> relic
/// pixels, so that their points' heights run 0 to 12 over the relic's 1200. The three layouts of a relic differ in
/// where the points lie, so that a relic does not look the same every time it is entered.
/// </summary>
public static class SpawnPointTemplates
{
    public const string SpawnA = "Spawn_A";
    public const string SpawnB = "Spawn_B";
    public const string SpawnC = "Spawn_C";
    public const int HeroPoints = 15;
    public const int BuffPoints = 5;
    public const int PartnerPoints = 5;

    /// <summary>The group table's relic models.</summary>
    public static readonly string[] RelicPaths = ["Relic01", "Relic02", "Relic03", "Relic04"];

    /// <summary>The farthest a spirit stands from the middle, in point units, so that the widest stays on screen.</summary>
    private const float EdgeColumn = 2.4f;

    /// <summary>Relic pixels from the relic's centre down to its foot.</summary>
    private const float FootDepth = 600f;

    private static readonly (string Name, Layout Layout)[] Layouts =
    [
        (SpawnA, new Layout(
            Rows([1.2f, 2.6f, 4.0f], [-2.4f, -1.2f, 0f, 1.2f, 2.4f], stagger: 0.6f),
            [new(-2.4f, 6.2f), new(-1.2f, 6.8f), new(0f, 6.2f), new(1.2f, 6.8f), new(2.4f, 6.2f)],
            [new(-2.4f, 1.9f), new(-1.4f, 3.3f), new(0.4f, 1.9f), new(1.7f, 3.3f), new(2.4f, 1.9f)])),
        (SpawnB, new Layout(
            Rows([1.0f, 2.3f, 3.6f], [-2.4f, -1.2f, 0f, 1.2f, 2.4f], stagger: -0.6f),
            [new(-2.6f, 5.6f), new(-1.0f, 6.4f), new(0.6f, 5.6f), new(1.8f, 6.6f), new(2.8f, 5.8f)],
            [new(-2.2f, 1.6f), new(-0.8f, 3.0f), new(0.8f, 1.6f), new(2.2f, 3.0f), new(0f, 4.3f)])),
        (SpawnC, new Layout(
            Arc(HeroPoints),
            [new(-2.0f, 7.2f), new(-1.0f, 6.4f), new(0f, 7.4f), new(1.0f, 6.4f), new(2.0f, 7.2f)],
            [new(-1.4f, 2.2f), new(1.4f, 2.2f), new(-2.4f, 3.6f), new(2.4f, 3.6f), new(0f, 0.9f)])),
    ];

    public static void Register(TemplateRegistry registry)
    {
        foreach (var relicPath in RelicPaths)
        {
            var folder = TemplatePath.RELIC_FOLD + "/" + relicPath + "/";
            foreach (var (name, layout) in Layouts) registry.Register(folder + name, () => Build(name, layout));
            registry.Register(folder + TemplatePath.CRUMB_BUFF, () => ActorTemplates.Buff(TemplatePath.CRUMB_BUFF));
        }
    }

    private static Node Build(string name, Layout layout)
    {
        var root = new Node(name);
        Points(root, Spawn.HeroPath, layout.Heroes);
        Points(root, Spawn.BuffPath, layout.Buffs);
        Points(root, Spawn.PartnerPath, layout.Partners);
        return root;
    }

    private static void Points(Node root, string kind, Vector2[] points)
    {
        var container = root.AddChild(kind);
        container.LocalPosition = new Vector3(0f, -FootDepth, 0f);
        container.LocalScale = new Vector3(ActorTemplates.PointUnit, ActorTemplates.PointUnit, 1f);
        for (var i = 0; i < points.Length; i++)
            container.AddChild((i + 1).ToString(CultureInfo.InvariantCulture)).LocalPosition = new Vector3(points[i], 0f);
    }

    /// <summary>Rows from the front; every other row shifted sideways, so that no spirit hides one behind it.</summary>
    private static Vector2[] Rows(float[] heights, float[] columns, float stagger)
    {
        var points = new Vector2[heights.Length * columns.Length];
        for (var row = 0; row < heights.Length; row++)
        for (var column = 0; column < columns.Length; column++)
        {
            var shift = row % 2 == 1 ? stagger : 0f;
            points[row * columns.Length + column] = new Vector2(Math.Clamp(columns[column] + shift, -EdgeColumn, EdgeColumn), heights[row]);
        }
        return points;
    }

    /// <summary>A half ring opening to the front, rising towards its middle.</summary>
    private static Vector2[] Arc(int count)
    {
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.PI * i / (count - 1);
            var ring = i % 3;
            var radius = EdgeColumn - ring * 0.75f;
            points[i] = new Vector2(-MathF.Cos(angle) * radius, 1.0f + MathF.Sin(angle) * (2.6f - ring * 0.5f) + ring * 0.6f);
        }
        return points;
    }

    private sealed record Layout(Vector2[] Heroes, Vector2[] Buffs, Vector2[] Partners);
}
