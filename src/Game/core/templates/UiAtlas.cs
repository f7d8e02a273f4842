using Platform.Widgets;

namespace Script.Templates;

/// <summary>
/// The atlases of the user interface and the sprites the shared pieces use. <see cref="Panel"/> and
/// <see cref="Cell"/> are white rounded rectangles tinted by the palette; the button sprites carry their own colours.
/// </summary>
public static class UiAtlas
{
    public const string UiName = "Atlas/Ui";

    /// <summary>The icons of currencies, awards, title rates and trophies.</summary>
    public const string IconName = "Atlas/Icon";

    public const string Panel = "Panel";
    public const string Cell = "Cell";
    public const string ButtonYellow = "Button_Yellow";
    public const string ButtonGrey = "Button_Grey";
    public const string ButtonClose = "Button_Close";
    public const string ProgressTrack = "Progress_Track";
    public const string ProgressFill = "Progress_Fill";
    public const string TouchRing = "Touch_Ring";
    public const string Logo = "Logo";

    /// <summary>The one atlas object of the interface, shared by every sprite that draws from it.</summary>
    public static readonly Atlas Ui = new(UiName);

    public static readonly Atlas Icon = new(IconName);

    public static string ButtonSprite(ButtonStyle style) => style switch
    {
        ButtonStyle.Grey => ButtonGrey,
        ButtonStyle.Close => ButtonClose,
        _ => ButtonYellow,
    };
}
