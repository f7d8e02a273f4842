/*
 * Keeps the demo page's palette in one place, parsed from hex once when the type is initialised
 * and shared by DemoView and FrameRateOverlay.
 */
using Platform;

namespace Host.Demo;

/// <summary>The demo's colours: warm light on the night-blue backdrop.</summary>
public static class DemoStyle
{
    public static readonly Color Text = Color.FromHex("FFF6E8");
    public static readonly Color Gold = Color.FromHex("F5DA82");
    public static readonly Color Hint = Color.FromHex("9AA3C7");
    /// <summary>
    /// Dark text for light surfaces: the button's label and the speech bubble's words.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("1C2340");
    public static readonly Color Outline = Color.FromHex("0E1226");
    public static readonly Color Card = Color.FromHex("222A47");
    public static readonly Color Field = Color.FromHex("2E3860");
    public static readonly Color Button = Color.FromHex("F4B860");
    /// <summary>
    /// Rows with an even zero-based index, so the first row gets this one.
    /// </summary>
    public static readonly Color RowEven = Color.FromHex("283154");
    public static readonly Color RowOdd = Color.FromHex("2D375E");
}
