using System.Runtime.InteropServices;
using Platform.Rendering;

namespace Host.Rendering;

/// <summary>
/// Where a frame's visible part begins: after the last opaque solid that covers the whole logical screen, since
/// everything drawn before it is hidden and its colour can be the clear colour instead of a blended full-screen fill.
/// </summary>
public static class OpaqueCover
{
    /// <summary>The index of the first draw that can show, and the colour of the cover in front of which it lies, if any.</summary>
    public static int FirstShown(List<DrawCommand> commands, int logicalWidth, int logicalHeight, out Platform.Color? cover)
    {
        var span = CollectionsMarshal.AsSpan(commands);
        var screen = new ScreenRect(0f, 0f, logicalWidth, logicalHeight);
        for (var i = span.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref span[i];
            if (command.IsText || !Covers(command.Image, command.Clip, screen)) continue;
            cover = command.Image.Color;
            return i + 1;
        }
        cover = null;
        return 0;
    }

    private static bool Covers(in ImageDraw image, ScreenRect? clip, ScreenRect screen)
    {
        if (image.Kind != ImageKind.Solid || image.Color.A < 1f) return false;
        if (clip is { } rect && !Contains(rect, screen)) return false;
        // A turned rectangle leaves corners of the screen uncovered even when the box around it covers the screen.
        var toScreen = image.ToScreen;
        if (toScreen.M12 != 0f || toScreen.M21 != 0f) return false;
        return Contains(ScreenRect.Enclosing(toScreen, image.Left, image.Bottom, image.Left + image.Width, image.Bottom + image.Height), screen);
    }

    private static bool Contains(ScreenRect outer, ScreenRect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;
}
