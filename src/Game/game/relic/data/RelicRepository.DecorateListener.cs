using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>The adornment at a place of a relic, by its model; "" when the id has no row (0 = none).</summary>
    private sealed class DecorateListener(RelicRepository parent) : DecorateCenter.IDecorateListener
    {
        public void OnDecorateChanged(uint groupId, DecorateType position, uint decorateId)
        {
            if (!parent.decorateModelListeners.TryGetValue(groupId, out var listener)) return;
            if (parent.idToDecorateDictionary is not { } decorates) return;
            listener.OnDecorateChanged(position, decorates.TryGetValue(decorateId, out var row) ? row.Model : "");
        }
    }
}
