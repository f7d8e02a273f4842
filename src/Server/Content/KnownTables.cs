namespace Tallowmere.Server.Content;

/// <summary>The game-data tables the client may download, in the order it downloads them.</summary>
public static class KnownTables
{
    public static IReadOnlyList<string> Names { get; } =
    [
        "Container", "Crumbs", "Decorate", "Frame", "Group", "Hero", "Item",
        "Monster", "Partner", "Shop", "String", "Theme", "Title", "Trophy",
    ];
}
