/*
 * Holds a found player's card as one list row and can turn itself into the player-info page. The
 * row keeps plain title ids, so the trophy icons are worked out only when the page is opened.
 */
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Friend;

/// <summary>One player found by a search or recommended.</summary>
public sealed record AddCellShowData(
    uint Uid,
    string IconSpriteName,
    string FrameSpriteName,
    ColorSpan Title,
    string Name,
    string Message,
    uint LastLoginTime,
    uint TotalPlayTime,
    uint TotalCoin,
    uint TotalMp,
    uint GuideAmount,
    uint HeroAmount,
    IReadOnlyList<uint> TitleIdList) : IFriendCellShowData
{
    public uint Id => Uid;

    /// <summary>
    /// The closing false hides the delete button, as this row is not a friend's.
    /// </summary>
    public FriendInfoShowData GenFriendInfoShowData(IDictionary<uint, TrophyTableData> trophies) =>
        new(IconSpriteName, FrameSpriteName, Uid, Name, Title, Message, HeroAmount, GuideAmount, TotalCoin, TotalMp,
            TotalPlayTime, FriendRows.Trophies(trophies, TitleIdList), false);
}
