using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Ui;

namespace Script.Data.Relic;

/// <summary>A coin buff (or a red envelope) and the coins it paid.</summary>
public sealed record CoinShowData(uint Coin) : BuffShowData
{
    public override void DealWithTransform(ISpawnBuffView spawn, Node buffPoint, Container container,
        SoundManager soundManager, float showPaymentGetDelay)
    {
        soundManager.PlayAudio(SoundManager.BUFF_PT);
        RewardEffect.ShowLater(spawn, TemplatePath.HERO_GET, buffPoint, container, showPaymentGetDelay, Coin);
    }
}
