using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>The item in use in a relic: where it stands and its model, or nothing when the id has no row (0 = none).</summary>
    private sealed class ItemIdListener(RelicRepository parent) : GroupCenter.IIdListener
    {
        public void OnIdChanged(uint groupId, uint id)
        {
            if (!parent.positionToItemModelPathListeners.TryGetValue(groupId, out var listener)) return;
            if (parent.idToItemDictionary is not { } items) return;
            if (items.TryGetValue(id, out var row)) listener.OnItemChanged(row.Position, row.Model);
            else listener.OnItemChanged(0, "");
        }
    }
}
