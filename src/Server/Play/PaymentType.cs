namespace Tallowmere.Server.Play;

/// <summary>The currencies rewards are paid in, and <see cref="Attack"/>, a hit on a monster that is paid like a reward.</summary>
public enum PaymentType : ushort
{
    None = 0,
    Coin = 1,
    Diamond = 2,
    Mp = 3,
    Crumb = 18,
    FireCracker = 19,
    /// <summary>The first of the eight scene currencies, 31 to 38.</summary>
    Dlc1 = 31,

    /// <summary>The last of the eight scene currencies.</summary>
    Dlc8 = 38,

    Attack = 99,
}
