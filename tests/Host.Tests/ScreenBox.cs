namespace Host.Tests;

/// <summary>A rectangle of whole screen pixels, clipped to the screen it is used on.</summary>
public readonly record struct ScreenBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
}
