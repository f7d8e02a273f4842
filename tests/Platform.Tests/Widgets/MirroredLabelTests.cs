using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

/// <summary>
/// A label under a mirroring node against its twin under a plain one: a mirror moves the label's rectangle as it
/// moves a sprite's, but the text inside must read as the twin's does, rightwards, the right way up, in order.
/// </summary>
public class MirroredLabelTests
{
    public static TheoryData<string, Vector3, Vector3, Pivot, Vector3, Pivot> Mirrors => new()
    {
        // what mirrors, its turn and scale and the label's pivot; the twin's turn and pivot
        { "a figure turned to face left", new(0f, 180f, 0f), Vector3.One, Pivot.Center, Vector3.Zero, Pivot.Center },
        { "a figure flipped by its scale", Vector3.Zero, new(-1f, 1f, 1f), Pivot.Center, Vector3.Zero, Pivot.Center },
        { "a figure flipped upside down", Vector3.Zero, new(1f, -1f, 1f), Pivot.Center, Vector3.Zero, Pivot.Center },
        { "a turned figure leaning", new(0f, 180f, 30f), Vector3.One, Pivot.Center, new(0f, 0f, -30f), Pivot.Center },
        { "a bubble hanging off a turned figure", new(0f, 180f, 0f), Vector3.One, Pivot.Left, Vector3.Zero, Pivot.Right },
    };

    [Theory]
    [MemberData(nameof(Mirrors))]
    public void Text_under_a_mirror_reads_like_its_twin_in_the_mirrored_rectangle(string mirror, Vector3 turn, Vector3 scale,
        Pivot pivot, Vector3 twinTurn, Pivot twinPivot)
    {
        var stage = new Stage();
        Speak(stage, "Mirrored", turn, scale, pivot);
        Speak(stage, "Twin", twinTurn, Vector3.One, twinPivot);
        stage.Tick(StageDriver.Frame);

        var texts = stage.Draw().Texts;

        var runs = texts.Count / 2;
        Assert.Equal(3, runs);
        for (var i = 0; i < runs; i++)
            Assert.True(SameOnScreen(texts[i], texts[runs + i]), $"under {mirror}, \"{texts[i].Text}\" is drawn otherwise than its twin's");
    }

    private static void Speak(Stage stage, string name, Vector3 turn, Vector3 scale, Pivot pivot)
    {
        var node = stage.UiRoot.AddChild(name);
        node.LocalPosition = new Vector3(30f, 100f, 0f);
        node.LocalEulerAngles = turn;
        node.LocalScale = scale;
        node.AddComponent(new Label { Text = "ab[ff0000]cd[-]\nef", Width = 120f, Pivot = pivot });
    }

    /// <summary>Whether two runs start at the same screen point and run and stand the same way there.</summary>
    private static bool SameOnScreen(in TextDraw a, in TextDraw b) =>
        a.Text == b.Text
        && Near(Screen(a, 0f, 0f), Screen(b, 0f, 0f))
        && Near(Screen(a, 1f, 0f), Screen(b, 1f, 0f))
        && Near(Screen(a, 0f, -1f), Screen(b, 0f, -1f));

    private static Vector3 Screen(in TextDraw run, float right, float up) =>
        Vector3.Transform(new Vector3(run.Left + right, run.Top + up, 0f), run.ToScreen);

    private static bool Near(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) < 1e-3f;
}
