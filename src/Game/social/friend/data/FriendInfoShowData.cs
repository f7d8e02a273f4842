using System.Numerics;
using Script.Tools;

namespace Script.Data.Friend;

/// <summary>The player-info page of one player; only a friend's page offers removal.</summary>
public sealed record FriendInfoShowData(
    string IconSpriteName,
    string FrameSpriteName,
    uint Uid,
    string Name,
    ColorSpan Title,
    string Message,
    uint HeroAmount,
    uint GuideAmount,
    BigInteger TotalCoin,
    BigInteger TotalMp,
    long TotalPlayTime,
    IReadOnlyDictionary<uint, string> Trophies,
    bool ShowDeleteButton);
