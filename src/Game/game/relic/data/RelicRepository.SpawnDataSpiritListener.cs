using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>
    /// The spirit polling condition of a relic. It waits for the first container report of the run, which brings
    /// the container's own interval.
    /// </summary>
    private sealed class SpawnDataSpiritListener(RelicRepository parent) : SpawnCenter.ISpawnDataListener
    {
        public void OnChange(uint groupId, bool shouldRequest, uint requestTime)
        {
            if (parent.containerId == 0) return;
            if (parent.shouldRequestToSpiritDelayListeners.TryGetValue(groupId, out var listener))
                listener.OnRequestConditionChange(shouldRequest, requestTime);
        }
    }
}
