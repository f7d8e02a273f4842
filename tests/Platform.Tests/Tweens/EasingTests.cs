/*
 * Checks the curves of Easings.Evaluate, which maps progress from 0 to 1 to a share of the move:
 * the ends for every Easing value, the middle for some.
 */
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public class EasingTests
{
    public static TheoryData<Easing> AllEasings => new(Enum.GetValues<Easing>());

    [Theory]
    [MemberData(nameof(AllEasings))]
    public void Every_easing_starts_at_zero_and_ends_at_one(Easing easing)
    {
        Assert.Equal(0f, Easings.Evaluate(easing, 0f));
        Assert.Equal(1f, Easings.Evaluate(easing, 1f));
        // Just inside the ends the curve must already be near its end value, so it cannot jump
        // there; 3 is the number of decimals compared.
        Assert.Equal(1f, Easings.Evaluate(easing, 0.999999f), 3);
        Assert.Equal(0f, Easings.Evaluate(easing, 0.000001f), 3);
    }

    /// <summary>
    /// The numbers are cubic: EaseIn gives 0.5³ = 0.125, EaseOut 1 - 0.5³ = 0.875, and EaseInOut 4
    /// × 0.25³ = 0.0625, mirrored at 0.75 to 1 - 0.0625 = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0.5f, 0.5f)]
    [InlineData(Easing.EaseIn, 0.5f, 0.125f)]
    [InlineData(Easing.EaseOut, 0.5f, 0.875f)]
    [InlineData(Easing.EaseInOut, 0.25f, 0.0625f)]
    [InlineData(Easing.EaseInOut, 0.75f, 0.9375f)]
    public void Easings_shape_the_middle_of_the_move(Easing easing, float progress, float expected)
    {
        Assert.Equal(expected, Easings.Evaluate(easing, progress), 4);
    }

    [Fact]
    public void Back_out_overshoots_before_settling()
    {
        Assert.True(Easings.Evaluate(Easing.BackOut, 0.7f) > 1f);
    }
}
