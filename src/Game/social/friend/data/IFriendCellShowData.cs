using TallowmereTable.TableData;

namespace Script.Data.Friend;

/// <summary>A row the player-info page can be opened from: a friend, a player found, an inviter or a ranked player.</summary>
public interface IFriendCellShowData
{
    /// <summary>The friend's or player's uid; the invitation's id for an invitation row.</summary>
    uint Id { get; }

    FriendInfoShowData GenFriendInfoShowData(IDictionary<uint, TrophyTableData> trophies);
}
