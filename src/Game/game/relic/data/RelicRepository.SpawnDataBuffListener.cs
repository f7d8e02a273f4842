/*
 * Hands a relic's buff polling condition from the spawn center to the listener stored for that
 * group, and drops it when no view has registered one.
 */
using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>The buff polling condition of a relic.</summary>
    private sealed class SpawnDataBuffListener(RelicRepository parent) : SpawnCenter.ISpawnDataListener
    {
        public void OnChange(uint groupId, bool shouldRequest, uint requestTime)
        {
            if (parent.shouldRequestToBuffDelayListeners.TryGetValue(groupId, out var listener))
                listener.OnRequestConditionChange(shouldRequest, requestTime);
        }
    }
}
