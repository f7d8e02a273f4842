namespace Host.Tests;

/// <summary>A rectangle of whole screen pixels, origin upper left.</summary>
public readonly record struct ScreenBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
}
