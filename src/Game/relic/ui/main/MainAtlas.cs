using Platform.Widgets;

namespace Script.Ui.Main;

/// <summary>The atlas of the hub's own sprites: its slots, round buttons, menu tab, marks and the pop-up ribbons.</summary>
public static class MainAtlas
{
    public const string Name = "Atlas/Main";

    public const string HeadSlot = "Head_Slot";
    public const string MenuTab = "Menu_Tab";
    public const string NewDot = "New_Dot";
    public const string SpeedUpBadge = "SpeedUp_Badge";
    public const string RibbonBronze = "Ribbon_Bronze";
    public const string RibbonSilver = "Ribbon_Silver";
    public const string RibbonGold = "Ribbon_Gold";

    /// <summary>The round buttons: this prefix and the glyph they carry.</summary>
    public const string ButtonPrefix = "Round_";

    public static readonly Atlas Main = new(Name);

    public static string Button(string glyph) => ButtonPrefix + glyph;
}
