/*
 * Holds one invitation as a list row and can turn itself into the inviter's player-info page. It
 * carries two ids that must not be mixed up: the invitation's, used to accept or refuse, and the
 * inviter's uid, shown on the page.
 */
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Friend;

/// <summary>One invitation waiting for the player, with the inviter's card.</summary>
public sealed record InviteCellShowData(
    uint InviteId,
    uint FriendUid,
    string HeadIconSpriteName,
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
    public uint Id => InviteId;

    /// <summary>
    /// Passes FriendUid, not Id, as the page's uid.
    /// </summary>
    public FriendInfoShowData GenFriendInfoShowData(IDictionary<uint, TrophyTableData> trophies) =>
        new(HeadIconSpriteName, FrameSpriteName, FriendUid, Name, Title, Message, HeroAmount, GuideAmount, TotalCoin, TotalMp,
            TotalPlayTime, FriendRows.Trophies(trophies, TitleIdList), false);
}
