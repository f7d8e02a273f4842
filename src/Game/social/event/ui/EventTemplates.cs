/*
 * Builds the event bar's nodes in code below a given relic node. Everything hangs on one root, and
 * the horizontal places are worked out from the bar's width around that root's centre, so a new
 * width moves the cracker, level and button along with it. The finished widgets then go to an
 * EventView on the same root, which drives them from there on.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Widgets;
using Script.Templates;
using Script.Ui.Collection;
using Script.Ui.Start;

namespace Script.Ui.Event;

/// <summary>The New Year bar that the event relic carries: a fire cracker, the red-gold bar with its level and number, and the ranking cup.</summary>
public static class EventTemplates
{
    public const string EventRelicPath = "Relic04";
    public const string BarName = "EventBar";
    public const string FillSprite = "Progress_NewYear";
    public const string FireCrackerSprite = "Icon_MailFireCracker";
    public const string RankCupSprite = "Icon_RankCup";

    /// <summary>Clear of the hub's bar and marquee at the top of the screen, above the container.</summary>
    private const float BarY = 1000f;
    private const float BarWidth = 420f;
    private const float BarHeight = 34f;
    private const float CupSize = 84f;
    private const int BarSortingOrder = 15000;

    public static void AddBar(Node relicRoot)
    {
        var root = UiKit.Child(relicRoot, BarName, 0f, BarY);
        root.SortingOrder = BarSortingOrder;
        CollectionKit.Sprite(root, "FireCracker", UiAtlas.Icon, -BarWidth / 2f - 44f, 0f, 64f, 64f, FireCrackerSprite);
        var bar = CollectionKit.Bar(root, "Bar", 0f, 0f, BarWidth, BarHeight);
        // The cast needs the bar's fill to be a SpriteView; any other kind of fill throws here,
        // before the view is attached.
        var fill = (SpriteView)bar.Fill!;
        fill.SpriteName = FillSprite;
        fill.Color = Platform.Color.White;
        var level = UiKit.Label(root, "Level", PageKit.SmallFontSize, Palette.OnDim, TextAlignment.Left);
        // With the pivot on the left, the text starts at the bar's left edge, x = -210, and grows
        // to the right as the level gains digits.
        level.Pivot = Pivot.Left;
        level.OutlineColor = Palette.NightBlue;
        level.Node.LocalPosition = new Vector3(-BarWidth / 2f, 36f, 0f);
        var number = UiKit.Label(root, "Number", PageKit.SmallFontSize, Palette.OnDim, TextAlignment.Center);
        number.OutlineColor = Palette.NightBlue;
        var rank = UiKit.Button(root, "RankButton", CupSize, CupSize, ButtonStyle.Yellow);
        // Half the bar, half the cup and a gap of 14: 210 + 42 + 14 = 266.
        rank.Node.LocalPosition = new Vector3(BarWidth / 2f + CupSize / 2f + 14f, 0f, 0f);
        CollectionKit.Sprite(rank.Node, "Cup", UiAtlas.Icon, 0f, 0f, CupSize - 16f, CupSize - 16f, RankCupSprite);
        // Comes last, as the view uses these four widgets from its start on without checking them
        // for null.
        root.AddComponent(new EventView { Bar = bar, LevelLabel = level, NumberLabel = number, RankButton = rank });
    }
}
