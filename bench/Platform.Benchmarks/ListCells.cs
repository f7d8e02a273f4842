/*
 * Builds a scroll view filled with named cells under a given parent, and returns the view so that
 * callers can scroll it or reach its node to destroy it.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>The cells of a list window: a panel with a name on it, two draws each.</summary>
internal static class ListCells
{
    public static ScrollView AddList(Node parent, string name, int cells)
    {
        var list = parent.AddChild(name);
        var scroll = list.AddComponent(new ScrollView { VisibleSize = new Vector2(600, 400) });
        for (var i = 0; i < cells; i++)
        {
            var cell = list.AddChild($"Cell{i}");
            cell.AddComponent(new SolidView { Width = 580, Height = 60, Color = new Color(1f, 0.97f, 0.9f) });
            var text = cell.AddChild("Name");
            text.AddComponent(new Label { Text = $"精靈 {i}", FontSize = 24, Color = Color.FromHex("171F2A") });
        }
        // The table places the cells, so it has to run before the bounds are updated from them.
        list.AddComponent<Table>().Reposition();
        scroll.UpdateBounds();
        return scroll;
    }
}
