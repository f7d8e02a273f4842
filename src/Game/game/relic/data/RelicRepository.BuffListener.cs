using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>Buffs to show in a relic, as the center holds them.</summary>
    private sealed class BuffListener(RelicRepository parent) : SpawnCenter.IBuffListener
    {
        public void OnNewBuffs(uint groupId, IReadOnlyDictionary<int, Buff> buffs)
        {
            if (parent.buffListeners.TryGetValue(groupId, out var listener)) listener.OnNewBuffs(buffs);
        }
    }
}
