namespace Script.Data;

/// <summary>What an award gives. Coin, Diamond and Mp carry the numbers of the matching payment types.</summary>
public enum AwardType : ushort
{
    Unknown = 0,
    Coin = 1,
    Diamond = 2,
    Mp = 3,
    Frame = 11,
    Theme = 12,
}
