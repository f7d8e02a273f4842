using System.Numerics;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Shop;

/// <summary>
/// Takes a price from the player's totals; a price the totals cannot pay, or in no currency, is refused. The lifetime
/// totals of coins and magic points count what was earned, so spending leaves them.
/// </summary>
public static class Charge
{
    public static void Take(PlayerRecord player, ushort type, uint amount)
    {
        var paymentType = (PaymentType)type;
        var left = Total(player, paymentType) - amount;
        if (left < 0) throw RequestRejectedException.BadRequest();
        switch (paymentType)
        {
            case PaymentType.Coin: player.Coin = left; break;
            case PaymentType.Diamond: player.Diamond = left; break;
            case PaymentType.Mp: player.Mp = left; break;
            case PaymentType.Crumb: player.Crumb = left; break;
            case PaymentType.FireCracker: player.FireCracker = left; break;
            default: player.PlanetCoins[(int)paymentType - (int)PaymentType.Dlc1] = left; break;
        }
    }

    private static BigInteger Total(PlayerRecord player, PaymentType type) => type switch
    {
        PaymentType.Coin => player.Coin,
        PaymentType.Diamond => player.Diamond,
        PaymentType.Mp => player.Mp,
        PaymentType.Crumb => player.Crumb,
        PaymentType.FireCracker => player.FireCracker,
        >= PaymentType.Dlc1 and <= PaymentType.Dlc8 => player.PlanetCoins[(int)type - (int)PaymentType.Dlc1],
        _ => throw RequestRejectedException.BadRequest(),
    };
}
