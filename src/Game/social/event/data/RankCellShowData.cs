using System.Numerics;
using Script.Tools;

namespace Script.Data.Event;

/// <summary>One player's row of the event ranking.</summary>
public sealed record RankCellShowData(
    string IconSpriteName,
    string FrameSpriteName,
    uint Uid,
    string Name,
    long LastLoginTime,
    ColorSpan Title,
    string Message,
    uint HeroAmount,
    uint GuideAmount,
    BigInteger TotalFireCracker,
    BigInteger TotalCoin,
    BigInteger TotalMp,
    long TotalPlayTime,
    uint Rank);
