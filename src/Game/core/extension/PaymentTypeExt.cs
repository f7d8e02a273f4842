using Script.Data;

namespace Script.Extension;

/// <summary>How each kind of payment is shown: its currency icon, its name in the string table and its grab effect.</summary>
public static class PaymentTypeExt
{
    /// <exception cref="ArgumentOutOfRangeException">The value is not a payment type.</exception>
    public static string GetShowIcon(this PaymentType paymentType) => paymentType switch
    {
        PaymentType.None => "",
        PaymentType.Coin => "Icon_MailPt",
        PaymentType.Diamond => "Icon_MailDiamond",
        PaymentType.Mp => "Icon_MailMp",
        PaymentType.Crumb => "Icon_MailCrumbs",
        PaymentType.FireCracker => "Icon_MailFireCracker",
        PaymentType.Dlc1 => "Icon_MailCR01",
        PaymentType.Dlc2 => "Icon_MailCR02",
        PaymentType.Dlc3 => "Icon_MailCR03",
        PaymentType.Dlc4 => "Icon_MailCR04",
        PaymentType.Dlc5 => "Icon_MailCR05",
        PaymentType.Dlc6 => "Icon_MailCR06",
        PaymentType.Dlc7 => "Icon_MailCR07",
        PaymentType.Dlc8 => "Icon_MailCR08",
        PaymentType.Attack => "Icon_MailATK",
        _ => throw new ArgumentOutOfRangeException(nameof(paymentType), paymentType, null),
    };

    /// <exception cref="ArgumentOutOfRangeException">An attack or a value that is not a payment type: neither has a name.</exception>
    public static uint GetShowTextResId(this PaymentType paymentType) => paymentType switch
    {
        PaymentType.None => 0,
        PaymentType.Coin => 10015,
        PaymentType.Diamond => 10017,
        PaymentType.Mp => 10016,
        PaymentType.Crumb => 10046,
        PaymentType.FireCracker => 10047,
        >= PaymentType.Dlc1 and <= PaymentType.Dlc8 => 10053u + (uint)(paymentType - PaymentType.Dlc1),
        _ => throw new ArgumentOutOfRangeException(nameof(paymentType), paymentType, null),
    };

    /// <exception cref="ArgumentOutOfRangeException">None, which is never grabbed, or a value that is not a payment type.</exception>
    public static string GetGrabEffectPath(this PaymentType paymentType) => paymentType switch
    {
        PaymentType.Coin => "UI/Get/HeroGet",
        PaymentType.Diamond => "",
        PaymentType.Mp => "UI/Get/MpGet",
        PaymentType.Crumb => "UI/Get/CrumbGet",
        PaymentType.FireCracker => "UI/Get/FireCrackerGet",
        >= PaymentType.Dlc1 and <= PaymentType.Dlc8 => "UI/Get/CoinGet",
        PaymentType.Attack => "UI/Get/AttackGet",
        _ => throw new ArgumentOutOfRangeException(nameof(paymentType), paymentType, null),
    };
}
