/*
 * Maps a user's partners, visits, mails and claimed trophy levels to one table each and back. For
 * writing, a getter lists the rows off the user and the columns take each row's values; for
 * loading, a reader adds one row at a time to the same user. The tables do not look each other up,
 * so their readers can run in any order.
 */
namespace Tallowmere.Server.State.Store;

/// <summary>
/// Where a user's lists of small records are kept, one table each: <see cref="PartnerRecord"/> and
/// <see cref="VisitRecord"/>, <see cref="MailRecord"/>, and the claimed levels of each trophy. A new field is one line in its table's columns and one in its reader.
/// </summary>
public static class OwnedRecordTables
{
    /// <summary>
    /// PartnerRecord is built by position, so uid must stay the first argument and id the second:
    /// both are uint, and swapping them would still compile.
    /// </summary>
    public static UserTable Partners { get; } = UserTable.Of(
        "partners",
        new Columns<PartnerRecord>()
            .UInt("uid", partner => partner.Uid)
            .UInt("id", partner => partner.Id),
        user => user.Partners,
        (user, row) => user.Partners.Add(new PartnerRecord(row.UInt("uid"), row.UInt("id"))));

    /// <summary>
    /// The container_uid here is a plain value that is not looked up among the user's own
    /// containers, unlike the column of that name in the tables of ContainerTables.
    /// </summary>
    public static UserTable Visits { get; } = UserTable.Of(
        "visits",
        new Columns<VisitRecord>()
            .UInt("uid", visit => visit.Uid)
            .UInt("friend_uid", visit => visit.FriendUid)
            .UInt("container_uid", visit => visit.ContainerUid)
            .UInt("grabbed_slots", visit => visit.GrabbedSlots),
        user => user.Visits,
        (user, row) => user.Visits.Add(new VisitRecord
        {
            Uid = row.UInt("uid"),
            FriendUid = row.UInt("friend_uid"),
            ContainerUid = row.UInt("container_uid"),
            GrabbedSlots = row.UInt("grabbed_slots"),
        }));

    /// <summary>
    /// Flattens levels grouped by trophy: trophy 5 with levels 1 and 2 gives (5, 1) and (5, 2). A
    /// trophy whose levels are empty gives no row, so its key is gone after the next load.
    /// </summary>
    public static UserTable ClaimedTrophyLevels { get; } = UserTable.Of(
        "claimed_trophy_levels",
        new Columns<(uint Trophy, uint Level)>()
            .UInt("trophy", claim => claim.Trophy)
            .UInt("level", claim => claim.Level),
        user => user.ClaimedTrophyLevels.SelectMany(trophy => trophy.Value.Select(level => (trophy.Key, level))),
        (user, row) =>
        {
            var trophy = row.UInt("trophy");
            // The first row of a trophy creates its group and later rows find it, so the rows of
            // one trophy need not be adjacent.
            if (!user.ClaimedTrophyLevels.TryGetValue(trophy, out var levels)) user.ClaimedTrophyLevels[trophy] = levels = [];
            levels.Add(row.UInt("level"));
        });

    /// <summary>
    /// Both type fields are ushort but stored through uint columns. The checked casts in the reader
    /// make a stored 65536 throw an OverflowException, where a plain cast could wrap it to 0.
    /// </summary>
    public static UserTable Mails { get; } = UserTable.Of(
        "mails",
        new Columns<MailRecord>()
            .UInt("uid", mail => mail.Uid)
            .Text("title", mail => mail.Title)
            .Text("content", mail => mail.Content)
            .UInt("award_type", mail => mail.AwardType)
            .UInt("award_amount", mail => mail.AwardAmount)
            .UInt("end_timestamp", mail => mail.EndTimestamp)
            .Bool("claimed", mail => mail.Claimed)
            .UInt("option_type", mail => mail.OptionType)
            .UInt("option_amount", mail => mail.OptionAmount),
        user => user.Mails,
        (user, row) => user.Mails.Add(new MailRecord
        {
            Uid = row.UInt("uid"),
            Title = row.Text("title"),
            Content = row.Text("content"),
            AwardType = checked((ushort)row.UInt("award_type")),
            AwardAmount = row.UInt("award_amount"),
            EndTimestamp = row.UInt("end_timestamp"),
            Claimed = row.Bool("claimed"),
            OptionType = checked((ushort)row.UInt("option_type")),
            OptionAmount = row.UInt("option_amount"),
        }));
}
