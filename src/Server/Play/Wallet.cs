using System.Numerics;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>Credits rewards to the player's currency totals; coins and magic points also count towards the lifetime totals.</summary>
public static class Wallet
{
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
