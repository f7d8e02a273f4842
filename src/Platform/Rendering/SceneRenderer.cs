using System.Numerics;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>
/// Works out the drawing order of the scene once per frame and hands the drawables to a renderer in that order.
/// The scene is one sorting group; a node with an enabled <see cref="SortingGroup"/> starts a nested one.
/// Within a group, nodes are ordered by sorting order and then by tree order. Every live node gets a
/// <see cref="Node.DrawRank"/>, which ray casts use to tell front from back.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<Item> items = new();
    private readonly List<ScreenRect> clips = new();
    private readonly List<List<Entry>> entryPool = new();
    private int depth;
    private int rank;

    public int ItemCount => items.Count;

    internal void Prepare(Node scene, Camera? camera)
    {
        items.Clear();
        clips.Clear();
        rank = 0;
        depth = 0;
        if (camera == null) return;
        var worldToScreen = camera.WorldToScreen;
        VisitGroup(scene, worldToScreen, -1);
    }

    /// <summary>Draws the prepared frame.</summary>
    public void Submit(IRenderer renderer)
    {
        var currentClip = -1;
        renderer.SetClip(null);
        foreach (var item in items)
        {
            if (item.Clip != currentClip)
            {
                currentClip = item.Clip;
                renderer.SetClip(currentClip < 0 ? null : clips[currentClip]);
            }
            var node = item.Node;
            var context = new DrawContext(item.ToScreen, node.Tint, item.Alpha);
            for (var i = 0; i < node.ComponentCount; i++)
            {
                var component = node.GetComponentAt(i);
                if (component is IDrawable drawable && component.IsActiveAndEnabled) drawable.Draw(renderer, context);
            }
        }
        if (currentClip >= 0) renderer.SetClip(null);
    }

    private void VisitGroup(Node group, Matrix4x4 worldToScreen, int clip)
    {
        var entries = RentEntries();
        var sequence = 0;
        for (var i = 0; i < group.ChildCount; i++) Collect(group.GetChild(i), entries, ref sequence);
        SortByOrder(entries);
        foreach (var entry in entries)
        {
            var node = entry.Node;
            var toScreen = node.WorldMatrix * worldToScreen;
            AddItem(node, toScreen, clip);
            if (!entry.IsGroup) continue;
            var nestedClip = clip;
            var sorting = node.GetComponent<SortingGroup>()!;
            if (sorting.ClipSize.HasValue)
            {
                var rect = sorting.ClipRect(toScreen);
                clips.Add(clip < 0 ? rect : clips[clip].Intersect(rect));
                nestedClip = clips.Count - 1;
            }
            VisitGroup(node, worldToScreen, nestedClip);
        }
        depth--;
    }

    private void AddItem(Node node, Matrix4x4 toScreen, int clip)
    {
        node.DrawRank = rank++;
        var alpha = node.WorldAlpha;
        if (alpha <= 0f) return;
        for (var i = 0; i < node.ComponentCount; i++)
        {
            var component = node.GetComponentAt(i);
            if (component is not IDrawable || !component.IsActiveAndEnabled) continue;
            items.Add(new Item(node, toScreen, alpha, clip));
            return;
        }
    }

    private static void Collect(Node node, List<Entry> entries, ref int sequence)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var group = node.GetComponent<SortingGroup>();
        var isGroup = group != null && group.Enabled;
        entries.Add(new Entry(node, node.SortingOrder, sequence++, isGroup));
        if (isGroup) return;
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), entries, ref sequence);
    }

    private List<Entry> RentEntries()
    {
        if (depth == entryPool.Count) entryPool.Add(new List<Entry>());
        var entries = entryPool[depth++];
        entries.Clear();
        return entries;
    }

    private readonly record struct Entry(Node Node, int Order, int Sequence, bool IsGroup);

    private readonly record struct Item(Node Node, Matrix4x4 ToScreen, float Alpha, int Clip);

    /// <summary>
    /// A stable insertion sort by sorting order: entries arrive in tree order and are nearly always sorted already,
    /// and unlike the framework's sort with a comparer it allocates nothing.
    /// </summary>
    private static void SortByOrder(List<Entry> entries)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (var i = 1; i < span.Length; i++)
        {
            var entry = span[i];
            var j = i - 1;
            while (j >= 0 && span[j].Order > entry.Order)
            {
                span[j + 1] = span[j];
                j--;
            }
            span[j + 1] = entry;
        }
    }
}
