/*
 * Builds the note window from its registered template, without a running game, and checks that the
 * tap areas of its close and help buttons do not overlap. Each area is worked out from the
 * button's local position and collider, so the two can be compared only because both buttons are
 * found under the same panel.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Script.Ui;
using Script.Ui.Note;

namespace Script.Tests.Note;

public class NoteTemplatesTests
{
    [Fact]
    public void The_help_button_leaves_the_close_button_clear_so_a_tap_on_it_closes_the_window()
    {
        var registry = new TemplateRegistry();
        NoteTemplates.Register(registry);
        var panel = registry.Build(TemplatePath.NOTE).Find("Panel")!;

        var (close, help) = (Rect(panel.Find("CloseButton")!), Rect(panel.Find("TipButton")!));

        // Two rectangles are apart when one ends before the other starts on either axis; edges
        // that only touch count as apart.
        var apart = close.Min.X >= help.Max.X || help.Min.X >= close.Max.X || close.Min.Y >= help.Max.Y || help.Min.Y >= close.Max.Y;
        Assert.True(apart, $"the help button {help} lies over the close button {close}");
    }

    /// <summary>A button's tap area in its panel: its collider around its position.</summary>
    private static (Vector2 Min, Vector2 Max) Rect(Node button)
    {
        var collider = button.GetComponent<Collider>()!;
        var centre = new Vector2(button.LocalPosition.X, button.LocalPosition.Y) + collider.Center;
        return (centre - collider.Size / 2f, centre + collider.Size / 2f);
    }
}
