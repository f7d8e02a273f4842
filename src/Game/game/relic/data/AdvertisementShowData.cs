using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Source.Backend.Api;

namespace Script.Data.Relic;

/// <summary>
/// An advert offer that a grabbed advert buff turned into: extra coins (<see cref="GrabData.GrabType.AdvertisementResponseCoin"/>,
/// <paramref name="Param"/> coins) or a one-minute speed-up (<see cref="GrabData.GrabType.AdvertisementResponseTime"/>),
/// for the buff slot <paramref name="Index"/>.
/// </summary>
public sealed record AdvertisementShowData(GrabData.GrabType Type, uint Index, uint Param) : BuffShowData
{
    /// <summary>Queues the offer in the app's one advert queue and starts it at once when nothing holds it back.</summary>
    public override void DealWithTransform(ISpawnBuffView spawn, Node buffPoint, Container container,
        SoundManager soundManager, float showPaymentGetDelay)
    {
        soundManager.PlayAudio(SoundManager.BUFF_AD);
        var offers = spawn.AdvertisementTipViewShowManager;
        offers.AddItem(() => spawn.StartWatchAdvertisementTip((uint)Type, Index, Param));
        if (spawn.IsTimeUp || spawn.IsWatchingAdvertisement) return;
        if (offers.TryShowItem(out var offer)) offer();
    }
}
