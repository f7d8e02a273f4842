using Script.Data;
using Script.Source.Backend.Api;

namespace Script.Tools;

/// <summary>
/// The reward multipliers of the last login: one per payment type that the server boosts, and the factor of the
/// spawn intervals. They stay from one login to the next and survive a logout.
/// </summary>
public sealed class PowerController
{
    private readonly Dictionary<PaymentType, float> powerCache = new();
    private float timePower = 1f;

    public void Login(CelebrationBody celebrationBody)
    {
        powerCache[PaymentType.Coin] = celebrationBody.CoinPower;
        powerCache[PaymentType.Mp] = celebrationBody.MpPower;
        timePower = celebrationBody.TimePower;
    }

    /// <summary>The multiplier of a payment type; 1 for any type the server does not boost.</summary>
    public float GetPaymentPower(PaymentType paymentType) => powerCache.GetValueOrDefault(paymentType, 1f);

    public float GetTimePower() => timePower;
}
