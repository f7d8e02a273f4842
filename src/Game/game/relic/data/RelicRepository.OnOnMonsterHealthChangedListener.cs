using Script.Source.Game;
using Script.Tools;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>A hit on a relic's monster: the hit, the health left and the drop when it fell.</summary>
    private sealed class OnOnMonsterHealthChangedListener(RelicRepository parent) : MonsterCenter.IOnMonsterHealthChangedListener
    {
        public void OnMonsterHealthChanged(uint groupId, uint hurt, uint health, PaymentInfo? drop)
        {
            if (parent.onMonsterHealthChangedListeners.TryGetValue(groupId, out var listener)) listener(hurt, health, drop);
        }
    }
}
