using System.Numerics;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// Credits rewards to the player's currency totals, coins and magic points also towards the lifetime totals, and
/// charges prices, never below zero.
/// </summary>
public static class Wallet
{
    /// <summary>Takes a price when the player can pay it; false, and nothing taken, when not or when it is no currency.</summary>
    public static bool TryCharge(PlayerRecord player, PaymentType type, BigInteger amount)
    {
        if (Balance(player, type) is not { } held || held < amount) return false;
        Credit(player, type, -amount);
        if (type == PaymentType.Coin) player.TotalCoin += amount;
        if (type == PaymentType.Mp) player.TotalMp += amount;
        return true;
    }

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
                break;
            case >= PaymentType.Dlc1 and <= PaymentType.Dlc8:
                player.PlanetCoins[(int)type - (int)PaymentType.Dlc1] += amount;
                break;
            default:
                // A reward in no known currency is a fault of the tables; refusing it keeps it from vanishing unseen.
                throw new InvalidDataException($"payment type {(ushort)type} is no currency");
        }
    }
}
