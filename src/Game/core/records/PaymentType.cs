namespace Script.Data;

/// <summary>The game's currencies, and <see cref="Attack"/>, a hit on a monster that is paid like a reward but is no currency.</summary>
public enum PaymentType : ushort
{
    None = 0,
    Coin = 1,
    Diamond = 2,
    Mp = 3,
    Crumb = 18,
    FireCracker = 19,
    Dlc1 = 31,
    Dlc2 = 32,
    Dlc3 = 33,
    Dlc4 = 34,
    Dlc5 = 35,
    Dlc6 = 36,
    Dlc7 = 37,
    Dlc8 = 38,
    Attack = 99,
}
