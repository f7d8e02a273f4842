using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Ui;

namespace Script.Data.Relic;

/// <summary>An attack buff and the hit it dealt to the relic's monster.</summary>
public sealed record AttackShowData(uint Attack) : BuffShowData
{
    public override void DealWithTransform(ISpawnBuffView spawn, Node buffPoint, Container container,
        SoundManager soundManager, float showPaymentGetDelay)
    {
        soundManager.PlayAudio(SoundManager.SWORD);
        RewardEffect.ShowLater(spawn, TemplatePath.ATTACK_GET, buffPoint, container, showPaymentGetDelay, Attack);
    }
}
