/*
 * Checks where drawing of a frame may start once a solid hides all that was drawn before it. Each
 * case in Frames is a list of draw commands built by the helpers below, with the index and cover
 * colour that OpaqueCover.FirstShown must give for a 720 by 1280 screen. The helpers build plain
 * cases, and the table bends one property at a time with record copies.
 */
using System.Numerics;
using Host.Rendering;
using Platform.Rendering;
using PlatformColor = Platform.Color;

namespace Host.Tests;

public class OpaqueCoverTests
{
    private const int Width = 720;
    private const int Height = 1280;

    // Local space y up, as the scene's nodes have it; the screen's y runs down.
    private static readonly Matrix4x4 Upright = Matrix4x4.CreateScale(1f, -1f, 1f);
    private static readonly PlatformColor Sky = new(0.1f, 0.15f, 0.3f, 1f);

    /// <summary>
    /// Each row holds the reason, the commands, the index of the first command still to draw and
    /// whether a cover was found. The index is one past the cover: with covers at 0 and 2 it is 3.
    /// Without a cover it is 0, and the whole frame is drawn.
    /// </summary>
    public static TheoryData<string, DrawCommand[], int, bool> Frames => new()
    {
        { "nothing covers an empty frame", [], 0, false },
        { "a full-screen opaque solid hides what came before", [Sprite(), FullScreen(Sky), Sprite()], 2, true },
        { "the last of two covers counts", [FullScreen(Sky), Sprite(), FullScreen(Sky), Sprite()], 3, true },
        { "a translucent solid lets the art behind show", [Sprite(), FullScreen(Sky with { A = 0.9f }), Sprite()], 0, false },
        { "a solid one pixel short of the bottom leaves a row uncovered", [Sprite(), Solid(Sky, 0f, Width, Height - 1f)], 0, false },
        { "a solid clipped to part of the screen covers only that part", [Sprite(), FullScreen(Sky) with { Clip = new ScreenRect(0f, 0f, 720f, 600f) }], 0, false },
        { "a solid larger than the screen covers it", [Sprite(), Solid(Sky, -50f, Width + 100f, Height + 100f)], 2, true },
        { "a turned solid is not taken for a cover", [Sprite(), FullScreen(Sky) with { Image = FullScreen(Sky).Image with { ToScreen = Matrix4x4.CreateRotationZ(0.01f) * Upright } }], 0, false },
        { "a full-screen sprite may have clear texels", [Sprite(), FullScreen(Sky) with { Image = FullScreen(Sky).Image with { Kind = ImageKind.Sprite } }], 0, false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_frame_is_drawn_from_after_its_last_opaque_full_screen_solid(string why, DrawCommand[] frame, int first, bool covered)
    {
        var shown = OpaqueCover.FirstShown(frame.ToList(), Width, Height, out var cover);

        Assert.True(first == shown, $"{why}: drawn from {shown}, not {first}");
        // The cover's colour comes back because the solid itself is skipped too; null means there
        // was none.
        Assert.Equal(covered ? Sky : null, cover);
    }

    private static DrawCommand FullScreen(PlatformColor colour) => Solid(colour, 0f, Width, Height);

    /// <summary>A solid whose upper left corner is at (left, left) on the screen.</summary>
    private static DrawCommand Solid(PlatformColor colour, float left, float width, float height) =>
        new(false, new ImageDraw(ImageKind.Solid, "", "", Upright, left, -left - height, width, height, colour), default, null);

    /// <summary>
    /// Lies at 100 to 200 across and 200 to 300 down the screen, far too small to cover it.
    /// </summary>
    private static DrawCommand Sprite() =>
        new(false, new ImageDraw(ImageKind.Sprite, "Atlas", "Hero001", Upright, 100f, -300f, 100f, 100f, new PlatformColor(1f, 1f, 1f, 1f)), default, null);
}
