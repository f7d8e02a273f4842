using Platform.Scene;
using Platform.Widgets;

namespace Game.Benchmarks;

/// <summary>
/// What changed in the scene over a frame: nodes built or destroyed and label texts changed, found by comparing the
/// whole tree with the one seen after the frame before. It runs between frames, so its own work is not measured.
/// </summary>
internal sealed class SceneChanges(Stage stage)
{
    private HashSet<Node> nodes = new();
    private HashSet<Node> seen = new();
    private readonly Dictionary<Label, string> texts = new();
    private readonly List<Label> labels = new();

    /// <summary>Takes in the tree as it stands; true when it differs from the one taken in before.</summary>
    public bool Changed()
    {
        seen.Clear();
        foreach (var root in new[] { stage.Scene, stage.UiRoot, stage.Persistent }) Collect(root);
        var changed = !seen.SetEquals(nodes);
        (nodes, seen) = (seen, nodes);

        labels.Clear();
        foreach (var node in nodes) labels.AddRange(node.GetComponents<Label>());
        if (labels.Count != texts.Count) changed = true;
        foreach (var label in labels)
        {
            if (!texts.TryGetValue(label, out var text) || !string.Equals(text, label.Text, StringComparison.Ordinal)) changed = true;
        }
        texts.Clear();
        foreach (var label in labels) texts[label] = label.Text;
        return changed;
    }

    private void Collect(Node node)
    {
        if (node.IsDestroyPending || !seen.Add(node)) return;
        foreach (var child in node.Children) Collect(child);
    }
}
