/*
 * Builds the node trees for the event ranking window and for one rank row, and registers both
 * builders under their template paths. The window holds a one-column scroll list and, below it, a
 * separate row for the player's own rank. That row comes from the same builder as the registered
 * row template, so a layout change there alters both. Each builder hands the nodes it made to a
 * component, Ranking or RankCell, through its properties.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Collection;
using Script.Ui.Start;

namespace Script.Ui.Ranking;

/// <summary>The event ranking window, closed by its own round button, and a rank row.</summary>
public static class RankingTemplates
{
    public const uint RankingTitleText = 17103;
    public const float CellWidth = 600f;
    public const float CellHeight = 150f;

    private const float ListWidth = 620f;
    private const float ListHeight = 740f;
    private const float HeadSize = 96f;

    public static void Register(TemplateRegistry registry)
    {
        // Only delegates are handed over here; the row builder is wrapped in a lambda because it
        // needs a node name.
        registry.Register(TemplatePath.RANKING, BuildRanking);
        registry.Register(TemplatePath.RANK_CELL, () => BuildCell("RankCell"));
    }

    private static Node BuildRanking()
    {
        var root = CollectionKit.Window("Ranking", out var panel);
        PageKit.Text(panel, "Title", 0f, 500f, PageKit.TitleFontSize, Palette.Text, RankingTitleText);
        var grid = UiKit.ScrollList<Grid>(panel, "Grid", ListWidth, ListHeight);
        // The list is moved through the node two levels above the grid, so this relies on how
        // ScrollList nests its nodes.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, 60f, 0f);
        // 600 + 20 = 620, the full list width; the 10 added to the grid's x below is half of the
        // spare 20.
        grid.CellWidth = CellWidth + 20f;
        grid.CellHeight = CellHeight;
        grid.MaxPerLine = 1;
        grid.Node.LocalPosition += new Vector3(10f, 0f, 0f);
        var self = BuildCell("SelfRank");
        self.SetParent(panel);
        self.LocalPosition = new Vector3(-CellWidth / 2f, -CollectionKit.WindowHeight / 2f + CellHeight + 30f, 0f);
        // GetComponent finds the RankCell that BuildCell attaches last; without it the own-rank
        // row would be passed as null.
        panel.AddComponent(new Ranking { Grid = grid, SelfRankCell = self.GetComponent<RankCell>()! });
        return root;
    }

    private static Node BuildCell(string name)
    {
        // 150 - 12 = 138, so rows placed every 150 units keep a gap of 12; -height / 2 = -69 is
        // the row's middle line.
        var height = CellHeight - 12f;
        var cell = UiKit.ListCell(name, CellWidth, height);
        var rank = CollectionKit.LeftText(cell, "Rank", 20f, -height / 2f, PageKit.TitleFontSize - 6, Palette.Warning);
        var head = UiKit.Child(cell, "Head", 170f, -height / 2f);
        var icon = head.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = HeadSize, Height = HeadSize });
        var frame = UiKit.Child(head, "Frame").AddComponent(new SpriteView { Atlas = IconAtlas.Frame, Width = HeadSize + 20f, Height = HeadSize + 20f });
        // The collider is 96 + 20 = 116 on each side, matching the frame rather than the smaller
        // icon.
        head.AddComponent(new Collider { Size = new Vector2(HeadSize + 20f, HeadSize + 20f) });
        var iconButton = head.AddComponent(new ClickOnceButton());
        var title = CollectionKit.LeftText(cell, "Title", 240f, -30f, PageKit.SmallFontSize - 2, Palette.Text, 220f);
        var nameLabel = CollectionKit.LeftText(cell, "Name", 240f, -68f, PageKit.BodyFontSize, Palette.Text, 220f);
        var login = CollectionKit.LeftText(cell, "LastLogin", 240f, -106f, PageKit.SmallFontSize - 4, Palette.Id, 220f);
        CollectionKit.Sprite(cell, "FireCrackerIcon", UiAtlas.Icon, CellWidth - 130f, -height / 2f, 44f, 44f, Event.EventTemplates.FireCrackerSprite);
        var count = CollectionKit.LeftText(cell, "FireCracker", CellWidth - 100f, -height / 2f, PageKit.BodyFontSize, Palette.Warning);
        cell.AddComponent(new RankCell
        {
            IconSprite = icon, FrameSprite = frame, TitleLabel = title, NameLabel = nameLabel, LastLoginLabel = login, RankLabel = rank,
            FireCrackerLabel = count, IconButton = iconButton,
        });
        return cell;
    }
}
