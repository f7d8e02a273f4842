using System.Numerics;
using Script.Data.Friend;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Event;

/// <summary>One player's row of the event ranking; its head icon opens the player's info page, which offers no removal.</summary>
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
    IReadOnlyDictionary<uint, string> Trophies,
    uint Rank) : IFriendCellShowData
{
    public uint Id => 0;

    /// <summary>The row's trophies were reached when it was built, so the table is not read again.</summary>
    public FriendInfoShowData GenFriendInfoShowData(IDictionary<uint, TrophyTableData> trophies) =>
        new(IconSpriteName, FrameSpriteName, Uid, Name, Title, Message, HeroAmount, GuideAmount, TotalCoin, TotalMp, TotalPlayTime, Trophies, false);
}
