using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// The celebration's multipliers applied to rewards, the same ones the client is told at login, so that both sides
/// arrive at the same amounts: a single-precision product rounded down; other currencies than coins and magic points keep their amount.
/// </summary>
public sealed class RewardMultipliers(CelebrationBody celebration)
{
    public uint Apply(PaymentType type, uint amount)
    {
        var factor = type switch
        {
            PaymentType.Coin => celebration.CoinPower,
            PaymentType.Mp => celebration.MpPower,
            _ => 1f,
        };
        return (uint)MathF.Floor(factor * amount);
    }
}
