using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>
/// Works out the drawing order of the scene once per frame and hands the drawables to a renderer in that order.
/// The scene is one sorting group; a node with an enabled <see cref="SortingGroup"/> starts a nested one.
/// Within a group, nodes are ordered by sorting order and then by tree order. Every live node gets a
/// <see cref="Node.DrawRank"/>, which ray casts use to tell front from back. Nodes whose drawing lies wholly outside
/// their clip are left out of the frame but keep their rank, since a collider of theirs may still reach into the clip.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<Item> items = new();
    private readonly List<ScreenRect> clips = new();
    private readonly List<List<Entry>> entryPool = new();
    private readonly List<int> runEnds = new();
    private Entry[] mergeBuffer = [];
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
        for (var i = 0; i < group.ChildCount; i++) Collect(group.GetChild(i), entries);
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
        if (alpha <= 0f || !MayShow(node, toScreen, clip)) return;
        items.Add(new Item(node, toScreen, alpha, clip));
    }

    /// <summary>Whether the node has a drawable that may show: inside a clip, one whose bounds reach into it.</summary>
    private bool MayShow(Node node, in Matrix4x4 toScreen, int clip)
    {
        for (var i = 0; i < node.ComponentCount; i++)
        {
            var component = node.GetComponentAt(i);
            if (component is not IDrawable drawable || !component.IsActiveAndEnabled) continue;
            if (clip < 0 || drawable.ScreenBounds(toScreen) is not { } bounds || bounds.Overlaps(clips[clip])) return true;
        }
        return false;
    }

    private static void Collect(Node node, List<Entry> entries)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var group = node.GetComponent<SortingGroup>();
        var isGroup = group != null && group.Enabled;
        entries.Add(new Entry(node, node.SortingOrder, isGroup));
        if (isGroup) return;
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), entries);
    }

    private List<Entry> RentEntries()
    {
        if (depth == entryPool.Count) entryPool.Add(new List<Entry>());
        var entries = entryPool[depth++];
        entries.Clear();
        return entries;
    }

    private readonly record struct Entry(Node Node, int Order, bool IsGroup);

    private readonly record struct Item(Node Node, Matrix4x4 ToScreen, float Alpha, int Clip);

    /// <summary>
    /// Orders the entries by sorting order, those of one order staying in tree order: a natural merge sort, which
    /// merges the stretches that are in order already. Entries arrive in tree order, so the usual frame (all in order
    /// but an overlay or two) costs one pass, and a crowd whose orders keep changing costs O(n log n).
    /// </summary>
    private void SortByOrder(List<Entry> entries)
    {
        var span = CollectionsMarshal.AsSpan(entries);
        runEnds.Clear();
        for (var i = 1; i < span.Length; i++)
            if (span[i - 1].Order > span[i].Order) runEnds.Add(i);
        if (runEnds.Count == 0) return;
        runEnds.Add(span.Length);
        if (mergeBuffer.Length < span.Length) mergeBuffer = new Entry[span.Length];
        Span<Entry> source = span;
        Span<Entry> target = mergeBuffer.AsSpan(0, span.Length);
        while (runEnds.Count > 1)
        {
            var start = 0;
            var merged = 0;
            for (var r = 0; r < runEnds.Count; r += 2)
            {
                var middle = runEnds[r];
                var end = r + 1 < runEnds.Count ? runEnds[r + 1] : middle;
                Merge(source, start, middle, end, target);
                runEnds[merged++] = end;
                start = end;
            }
            runEnds.RemoveRange(merged, runEnds.Count - merged);
            var swap = source;
            source = target;
            target = swap;
        }
        if (source != span) source.CopyTo(span);
    }

    /// <summary>Merges the ordered stretches [start, middle) and [middle, end); on a tie the earlier one goes first.</summary>
    private static void Merge(Span<Entry> source, int start, int middle, int end, Span<Entry> target)
    {
        var left = start;
        var right = middle;
        var next = start;
        while (left < middle && right < end) target[next++] = source[right].Order < source[left].Order ? source[right++] : source[left++];
        while (left < middle) target[next++] = source[left++];
        while (right < end) target[next++] = source[right++];
    }
}
