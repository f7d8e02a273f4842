/*
 * Checks how a clip in logical 720 by 1280 coordinates becomes a scissor in target pixels: scaled,
 * moved past the letterbox bar, widened to whole pixels and cut at the screen's edge.
 */
using Host.Rendering;
using Microsoft.Xna.Framework;
using Platform.Rendering;

namespace Host.Tests;

public class ClipScissorTests
{
    private static readonly Letterbox Screenshot = new(new Rectangle(0, 0, 720, 1280), 1f);
    /// <summary>
    /// The height limits the scale: 700 / 1280 is about 0.547, so the picture is about 394 pixels
    /// wide with bars of about 203 on either side.
    /// </summary>
    private static readonly Letterbox WideWindow = Letterbox.Fit(800, 700, 720, 1280);

    /// <summary>
    /// In the second case x runs from 10.5 to 110.5, which rounds outwards to 10 and 111, hence the
    /// width of 101.
    /// </summary>
    public static TheoryData<string, Letterbox, ScreenRect?, Rectangle?> Clips => new()
    {
        { "unclipped needs no scissor", Screenshot, null, null },
        { "at the logical size whole pixels around the clip", Screenshot, new ScreenRect(10.5f, 20.2f, 100f, 50.5f), new Rectangle(10, 20, 101, 51) },
        { "a clip past the screen's edge stops at it", Screenshot, new ScreenRect(600f, 1200f, 300f, 300f), new Rectangle(600, 1200, 120, 80) },
        { "in a letterboxed window scaled and moved past the bar", WideWindow, new ScreenRect(0f, 0f, 720f, 640f), new Rectangle(203, 0, 394, 350) },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_becomes_the_scissor_of_the_pixels_it_touches_in_the_target(string why, Letterbox box, ScreenRect? clip, Rectangle? scissor)
    {
        Assert.True(Nullable.Equals(scissor, ClipScissor.Of(clip, box)), $"{why}: {ClipScissor.Of(clip, box)}, not {scissor}");
    }

    /// <summary>
    /// At this scale a shift of 0.1 is about 0.05 pixels, so both clips round outwards to the same
    /// edges.
    /// </summary>
    [Fact]
    public void Clips_a_little_apart_that_touch_the_same_pixels_share_one_scissor()
    {
        var one = ClipScissor.Of(new ScreenRect(50.1f, 100.1f, 600f, 400f), WideWindow);
        var other = ClipScissor.Of(new ScreenRect(50.2f, 100.2f, 599.9f, 399.9f), WideWindow);

        Assert.Equal(one, other);
    }
}
