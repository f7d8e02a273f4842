using Script.Extension;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Friend;

/// <summary>
/// Turns the server's player records into display rows. A head icon without its hero row (a hero the local tables do
/// not know yet) shows no icon rather than failing every other row of the list.
/// </summary>
public static class FriendRows
{
    /// <summary>The frame sprite of a player without a frame.</summary>
    public const string NoFrameSprite = "None";

    public static string HeadIcon(IDictionary<uint, HeroTableData> heroes, uint heroId) =>
        heroes.TryGetValue(heroId, out var hero) ? hero.Icon : "";

    public static string Frame(IDictionary<uint, FrameTableData> frames, uint frameId) =>
        frames.TryGetValue(frameId, out var frame) ? frame.Icon : NoFrameSprite;

    /// <summary>Trophy id to the icon of the level that the titles reach.</summary>
    public static Dictionary<uint, string> Trophies(IDictionary<uint, TrophyTableData> trophies, IEnumerable<uint> titles)
    {
        var owned = new HashSet<uint>(titles);
        var icons = new Dictionary<uint, string>();
        foreach (var (id, row) in trophies)
            icons[id] = row.GetTrophyIcon(TrophyTypeMethod.GetCurrentTrophyType(row.GenUnlockTitleAmount(owned)));
        return icons;
    }

    public static FriendShowData Friend(Friend friend, FriendTables tables, long now) => new(
        friend.Uid,
        HeadIcon(tables.Heroes, friend.HeadIconId),
        Frame(tables.Frames, friend.HeadFrameId),
        ColorSpan.GetTitleColorSpanById(friend.TitleId, tables.Titles),
        friend.Name,
        friend.Message,
        friend.LastLoginTime,
        now > friend.SendGiftTime && friend.SendGiftTag == 0,
        friend.GiftStatus != 0,
        friend.TotalPlayTime,
        friend.TotalCoin,
        friend.TotalMp,
        friend.GuideAmount,
        friend.HeroAmount,
        Trophies(tables.Trophies, friend.TitleIdList));

    public static InviteCellShowData Invite(InviteBody body, FriendTables tables) => new(
        body.InviteId,
        body.InviterUid,
        HeadIcon(tables.Heroes, body.HeadIconId),
        Frame(tables.Frames, body.HeadFrameId),
        ColorSpan.GetTitleColorSpanById(body.TitleId, tables.Titles),
        body.Name ?? "",
        body.Message ?? "",
        body.LastLoginTime,
        body.TotalPlayTime,
        body.TotalCoin,
        body.TotalMp,
        body.GuideAmount,
        body.HeroAmount,
        body.TitleList is { } titles ? [.. titles] : []);

    public static AddCellShowData Add(SearchBody body, FriendTables tables) => new(
        body.Uid,
        HeadIcon(tables.Heroes, body.HeadIconId),
        Frame(tables.Frames, body.HeadFrameId),
        ColorSpan.GetTitleColorSpanById(body.TitleId, tables.Titles),
        body.Name ?? "",
        body.Message ?? "",
        body.LastLoginTime,
        body.TotalPlayTime,
        body.TotalCoin,
        body.TotalMp,
        body.GuideAmount,
        body.HeroAmount,
        body.TitleList is { } titles ? [.. titles] : []);
}
