using Script.Tools;

namespace Script.Source.Game;

public sealed partial class MonsterCenter
{
    /// <summary>Told every hit on a relic's monster: the hit, the health left and, when it fell, its drop.</summary>
    public interface IOnMonsterHealthChangedListener
    {
        void OnMonsterHealthChanged(uint groupId, uint hurt, uint health, PaymentInfo? drop);
    }
}
