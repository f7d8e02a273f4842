/*
 * Passes the monster center's call for a new monster on to the callback stored for that relic
 * group; with none stored, the call is dropped.
 */
using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>A monster relic needs its next monster fetched.</summary>
    private sealed class ShouldRequestMonsterListener(RelicRepository parent) : MonsterCenter.IShouldRequestMonsterListener
    {
        public void OnShouldRequestMonster(uint groupId)
        {
            if (parent.shouldRequestMonsterListeners.TryGetValue(groupId, out var listener)) listener();
        }
    }
}
