/*
 * Drives a TouchEffect with simulated pointer input and checks the ring node it spawns: where it
 * sits, when the component lets go of it and when it is destroyed. The constructor builds the
 * component on a fresh stage and runs one frame. Pointer then sets the pointer state and runs one
 * more frame, so assertions see the result of that frame.
 */
using System.Numerics;
using Script.Templates;
using Script.Tools;

namespace Script.Tests.Ui;

public class TouchEffectTests
{
    private readonly UiFixture ui = new();
    private readonly TouchEffect touch;

    public TouchEffectTests()
    {
        touch = ui.Build<TouchEffect>("Test/Touch", () =>
        {
            var root = UiKit.Root("Touch");
            root.AddComponent(new TouchEffect());
            return root;
        });
        ui.Tick();
    }

    private void Pointer(Vector3 world, bool held)
    {
        ui.Stage.Input.SetPointer(UiFixture.ToScreen(world), held);
        ui.Tick();
    }

    [Fact]
    public void Ring_appears_under_a_new_touch_follows_it_and_goes_a_second_after_release()
    {
        Pointer(new Vector3(100f, 100f, 0f), held: true);
        var ring = touch.ClickEffect!;
        Assert.Equal("P_Click", ring.Name);
        Assert.Same(touch.Node, ring.Parent);
        Assert.Equal(new Vector3(100f, 100f, 0f), ring.WorldPosition);

        Pointer(new Vector3(-50f, 20f, 0f), held: true);
        Assert.Equal(new Vector3(-50f, 20f, 0f), ring.WorldPosition);

        Pointer(new Vector3(-50f, 20f, 0f), held: false);
        Assert.Null(touch.ClickEffect);
        Assert.False(ring.IsDestroyed);

        // The release only clears ClickEffect. Wait rounds up to whole frames, and the extra frame
        // carries the clock past the linger time.
        ui.Wait(TouchEffect.LingerSeconds + UiFixture.Frame);
        Assert.True(ring.IsDestroyed);
    }

    [Fact]
    public void Each_touch_gets_its_own_ring()
    {
        Pointer(Vector3.Zero, held: true);
        var first = touch.ClickEffect;
        Pointer(Vector3.Zero, held: false);
        Pointer(Vector3.Zero, held: true);

        Assert.NotNull(touch.ClickEffect);
        Assert.NotSame(first, touch.ClickEffect);
        // The first ring still lingers a frame after its release, so both count.
        Assert.Equal(2, touch.Node.ChildCount);
    }
}
