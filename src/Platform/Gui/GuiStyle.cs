namespace Platform.Gui;

public enum GuiAnchor
{
    UpperLeft,
    UpperRight,
}

/// <summary>How an overlay text is drawn.</summary>
public readonly record struct GuiStyle(int FontSize, Color Color, GuiAnchor Anchor = GuiAnchor.UpperLeft, bool WordWrap = false);
