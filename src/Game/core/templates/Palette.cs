using Platform;

namespace Script.Templates;

/// <summary>
/// The game's colours. Dark text sits on light surfaces: warm cream panels and white cells with a thin darker
/// outline, over the night-blue scene.
/// </summary>
public static class Palette
{
    public static readonly Color Text = Color.FromHex("232E42");
    public static readonly Color Name = Color.FromHex("171F2A");
    public static readonly Color Profile = Color.FromHex("505661");
    public static readonly Color Id = Color.FromHex("A0B2C7");
    public static readonly Color Version = Color.FromHex("6C7A8D");
    public static readonly Color Warning = Color.FromHex("DB3939");
    public static readonly Color Success = Color.FromHex("4FB763");
    public static readonly Color TitleBronze = Color.FromHex("795336");
    public static readonly Color TitleSilver = Color.FromHex("849BB7");
    public static readonly Color TitleGold = Color.FromHex("F3A550");

    public static readonly Color Panel = Color.FromHex("FFF6E6");
    public static readonly Color PanelOutline = Color.FromHex("C9B290");
    public static readonly Color Cell = Color.FromHex("FFFDF9");
    public static readonly Color CellOutline = Color.FromHex("DCCDB4");
    public static readonly Color NightBlue = Color.FromHex("1C2545");

    /// <summary>The veil behind a popup: the scene stays visible but steps back.</summary>
    public static readonly Color Dim = new(0.04f, 0.06f, 0.12f, 0.6f);

    /// <summary>Text on the dim veil.</summary>
    public static readonly Color OnDim = Color.FromHex("FFF6E6");

    /// <summary>The marquee's strip: the night sky, darker, so that its cream text reads over any relic.</summary>
    public static readonly Color MarqueeStrip = new(0.05f, 0.07f, 0.16f, 0.72f);

    public static readonly Color Track = Color.FromHex("3A4466");
    public static readonly Color TouchRing = new(1f, 1f, 1f, 0.85f);
}
