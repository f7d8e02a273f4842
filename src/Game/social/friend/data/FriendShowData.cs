using System.Numerics;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Friend;

/// <summary>One row of the friend list: the friend's card, whether a gift may be sent or waits, and the trophy icons reached.</summary>
public sealed record FriendShowData(
    uint Uid,
    string IconSpriteName,
    string FrameSpriteName,
    ColorSpan Title,
    string Name,
    string Message,
    uint LastLoginTime,
    bool CanSend,
    bool CanGet,
    long TotalPlayTime,
    BigInteger TotalCoin,
    BigInteger TotalMp,
    uint GuideAmount,
    uint HeroAmount,
    IReadOnlyDictionary<uint, string> Trophies) : IFriendCellShowData
{
    public uint Id => Uid;

    public FriendInfoShowData GenFriendInfoShowData(IDictionary<uint, TrophyTableData> trophies) =>
        new(IconSpriteName, FrameSpriteName, Uid, Name, Title, Message, HeroAmount, GuideAmount, TotalCoin, TotalMp,
            TotalPlayTime, Trophies, true);
}
