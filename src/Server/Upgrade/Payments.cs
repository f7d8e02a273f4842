using System.Numerics;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Upgrade;

/// <summary>Takes prices from the player's currency totals; the lifetime totals count what was earned, so they stay.</summary>
public static class Payments
{
    /// <summary>Pays the price; a price in no currency is free.</summary>
    /// <exception cref="RequestRejectedException">The total cannot pay it, or the type is no currency the player holds.</exception>
    public static void Spend(PlayerRecord player, PaymentType type, BigInteger amount)
    {
        if (type == PaymentType.None)
        {
            return;
        }

        var total = Total(player, type);
        if (total < amount)
        {
            throw RequestRejectedException.BadRequest();
        }

        SetTotal(player, type, total - amount);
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

    private static void SetTotal(PlayerRecord player, PaymentType type, BigInteger total)
    {
        switch (type)
        {
            case PaymentType.Coin: player.Coin = total; break;
            case PaymentType.Diamond: player.Diamond = total; break;
            case PaymentType.Mp: player.Mp = total; break;
            case PaymentType.Crumb: player.Crumb = total; break;
            case PaymentType.FireCracker: player.FireCracker = total; break;
            default: player.PlanetCoins[(int)type - (int)PaymentType.Dlc1] = total; break;
        }
    }
}
