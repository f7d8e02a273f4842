using Platform.Scene;
using Platform.Widgets;

namespace Script.Ui.Relic;

/// <summary>
/// The sprites of an actor with the sorting orders its template gave them, so that the actor can be layered among
/// the others by a height without losing the order of its own parts.
/// </summary>
internal sealed class SpriteDepth
{
    private readonly List<SpriteView> sprites = new();
    private readonly List<int> originOrders = new();

    /// <summary>Takes the actor's active sprites and their orders as they are now.</summary>
    public void Collect(Node actor)
    {
        sprites.Clear();
        originOrders.Clear();
        actor.GetComponentsInChildren(sprites);
        foreach (var sprite in sprites) originOrders.Add(sprite.Node.SortingOrder);
    }

    /// <summary>Sets every collected sprite's order to its collected one plus <paramref name="offset"/>.</summary>
    public void Raise(int offset)
    {
        for (var i = 0; i < sprites.Count; i++) sprites[i].Node.SortingOrder = originOrders[i] + offset;
    }
}
