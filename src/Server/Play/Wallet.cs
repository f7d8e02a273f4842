using System.Numerics;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// Credits rewards to the player's currency totals, coins, magic points and fire crackers also towards the lifetime totals, and
/// charges prices, never below zero.
/// </summary>
public static class Wallet
{
    /// <summary>The player's total of a currency; null for a type that is none.</summary>
    public static BigInteger? Balance(PlayerRecord player, PaymentType type) => type switch
    {
        PaymentType.Coin => player.Coin,
        PaymentType.Diamond => player.Diamond,
        PaymentType.Mp => player.Mp,
        PaymentType.Crumb => player.Crumb,
        PaymentType.FireCracker => player.FireCracker,
        >= PaymentType.Dlc1 and <= PaymentType.Dlc8 => player.PlanetCoins[(int)type - (int)PaymentType.Dlc1],
        _ => null,
    };

    public static void Credit(PlayerRecord player, PaymentType type, BigInteger amount)
    {
        switch (type)
        {
            case PaymentType.None:
                break;
            case PaymentType.Coin:
                player.Coin += amount;
                player.TotalCoin += amount;
                break;
            case PaymentType.Diamond:
                player.Diamond += amount;
                break;
            case PaymentType.Mp:
                player.Mp += amount;
                player.TotalMp += amount;
                break;
            case PaymentType.Crumb:
                player.Crumb += amount;
                break;
            case PaymentType.FireCracker:
                player.FireCracker += amount;
                player.LifetimeFireCracker += (long)amount;
                break;
            case >= PaymentType.Dlc1 and <= PaymentType.Dlc8:
                player.PlanetCoins[(int)type - (int)PaymentType.Dlc1] += amount;
                break;
            default:
                // A reward in no known currency is a fault of the tables; refusing it keeps it from vanishing unseen.
                throw new InvalidDataException($"payment type {(ushort)type} is no currency");
        }
    }

    /// <summary>Takes a price from the player's total; a price of no currency is free, one the total cannot pay is refused.</summary>
    public static void Spend(PlayerRecord player, PaymentType type, BigInteger amount)
    {
        if (type == PaymentType.None || amount.IsZero)
        {
            return;
        }

        var total = Total(player, type);
        if (total < amount)
        {
            throw RequestRejectedException.BadRequest();
        }

        switch (type)
        {
            case PaymentType.Coin:
                player.Coin -= amount;
                break;
            case PaymentType.Diamond:
                player.Diamond -= amount;
                break;
            case PaymentType.Mp:
                player.Mp -= amount;
                break;
            case PaymentType.Crumb:
                player.Crumb -= amount;
                break;
            case PaymentType.FireCracker:
                player.FireCracker -= amount;
                break;
            default:
                player.PlanetCoins[(int)type - (int)PaymentType.Dlc1] -= amount;
                break;
        }
    }

    private static BigInteger Total(PlayerRecord player, PaymentType type) =>
        Balance(player, type) ?? throw RequestRejectedException.BadRequest();
}
