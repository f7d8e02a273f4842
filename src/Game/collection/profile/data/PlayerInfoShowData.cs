using System.Numerics;

namespace Script.Data.PlayerInfo;

/// <summary>What the profile page shows of the player.</summary>
/// <param name="TotalLoginTime">Total play time in seconds, the time of this run included.</param>
/// <param name="Trophies">Trophy id to the icon of the level it has reached.</param>
public sealed record PlayerInfoShowData(
    uint Uid,
    PlayerIcon PlayerIcon,
    PlayerFrame PlayerFrame,
    string PlayerName,
    string PlayerMessage,
    PlayerTitle PlayerTitle,
    uint PlayerThemeId,
    int TotalGrabAmount,
    int TotalSpiritKind,
    BigInteger TotalCoin,
    BigInteger TotalMp,
    long TotalLoginTime,
    IReadOnlyDictionary<uint, string> Trophies);
