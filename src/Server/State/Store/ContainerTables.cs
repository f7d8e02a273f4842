/*
 * Turns a user's containers into table rows and back through four tables, each pairing the columns
 * and getter used for writing with a reader used for loading. Writing flattens every container's
 * collections into rows that begin with that container's uid; loading hands each such row to the
 * container that Owner finds on the user. The rows of the containers table must therefore be read
 * into the user before those of the other three, or Owner finds no match and throws.
 */
namespace Tallowmere.Server.State.Store;

/// <summary>
/// Where a <see cref="ContainerRecord"/> is kept: its scalars in a row of the containers table, its items, spirit
/// slots and buff slots in rows of their own tables, each row naming its container's uid. A new scalar field is one
/// line in <see cref="Containers"/>' columns and one in its reader; the store adds the column at start.
/// </summary>
public static class ContainerTables
{
    /// <summary>
    /// Each field is named twice, once in the columns and once in the reader, and the two names
    /// must agree. A column without a line in the reader would be written but come back as the
    /// record's initial value. The record added here has empty collections, which the readers of
    /// the other tables fill.
    /// </summary>
    public static UserTable Containers { get; } = UserTable.Of(
        "containers",
        new Columns<ContainerRecord>()
            .UInt("uid", container => container.Uid)
            .UInt("id", container => container.Id)
            .UInt("item_use", container => container.ItemUse)
            .UInt("foreground_decorate", container => container.ForegroundDecorate)
            .UInt("background_decorate", container => container.BackgroundDecorate)
            .UInt("spirit_born_start_timestamp", container => container.SpiritBornStartTimestamp)
            .UInt("buff_born_start_timestamp", container => container.BuffBornStartTimestamp)
            .UInt("buff_time_start_timestamp", container => container.BuffTimeStartTimestamp)
            .UInt("buff_time_end_timestamp", container => container.BuffTimeEndTimestamp)
            .UInt("spirit_born_gap_seconds", container => container.SpiritBornGapSeconds)
            .UInt("enemy_id", container => container.EnemyId)
            .UInt("enemy_hp", container => container.EnemyHp)
            .UInt("monsters_defeated", container => container.MonstersDefeated),
        user => user.Containers,
        (user, row) => user.Containers.Add(new ContainerRecord
        {
            Uid = row.UInt("uid"),
            Id = row.UInt("id"),
            ItemUse = row.UInt("item_use"),
            ForegroundDecorate = row.UInt("foreground_decorate"),
            BackgroundDecorate = row.UInt("background_decorate"),
            SpiritBornStartTimestamp = row.UInt("spirit_born_start_timestamp"),
            BuffBornStartTimestamp = row.UInt("buff_born_start_timestamp"),
            BuffTimeStartTimestamp = row.UInt("buff_time_start_timestamp"),
            BuffTimeEndTimestamp = row.UInt("buff_time_end_timestamp"),
            SpiritBornGapSeconds = row.UInt("spirit_born_gap_seconds"),
            EnemyId = row.UInt("enemy_id"),
            EnemyHp = row.UInt("enemy_hp"),
            MonstersDefeated = row.UInt("monsters_defeated"),
        }));

    /// <summary>
    /// One row per item: container 7 with items 3 and 9 gives (7, 3) and (7, 9). A container
    /// without items gives no row here, and still exists after loading because of its own row in
    /// the containers table.
    /// </summary>
    public static UserTable Items { get; } = UserTable.Of(
        "container_items",
        new Columns<(uint Container, uint Item)>()
            .UInt("container_uid", entry => entry.Container)
            .UInt("item", entry => entry.Item),
        user => user.Containers.SelectMany(container => container.Items.Select(item => (container.Uid, item))),
        (user, row) => Owner(user, row).Items.Add(row.UInt("item")));

    /// <summary>
    /// Spirits are keyed by slot, so a row carries the key and value of one entry and gaps between
    /// slots survive. The reader assigns by key instead of adding: of two rows naming the same slot
    /// of one container, the one read later would win.
    /// </summary>
    public static UserTable Spirits { get; } = UserTable.Of(
        "container_spirits",
        new Columns<(uint Container, int Slot, uint Hero)>()
            .UInt("container_uid", entry => entry.Container)
            .Int("slot", entry => entry.Slot)
            .UInt("hero_id", entry => entry.Hero),
        user => user.Containers.SelectMany(container => container.Spirits.Select(spirit => (container.Uid, spirit.Key, spirit.Value))),
        (user, row) => Owner(user, row).Spirits[row.Int("slot")] = row.UInt("hero_id"));

    /// <summary>
    /// The slot column holds the buff's Index, and the buffs' order in the list is not stored. The
    /// type goes out through a uint column but is read back with UShort.
    /// </summary>
    public static UserTable Buffs { get; } = UserTable.Of(
        "container_buffs",
        new Columns<(uint Container, BuffRecord Buff)>()
            .UInt("container_uid", entry => entry.Container)
            .UInt("type", entry => entry.Buff.Type)
            .Int("slot", entry => entry.Buff.Index)
            .UInt("end_timestamp", entry => entry.Buff.EndTimestamp)
            .UInt("reward", entry => entry.Buff.Reward),
        user => user.Containers.SelectMany(container => container.Buffs.Select(buff => (container.Uid, buff))),
        (user, row) => Owner(user, row).Buffs.Add(
            new BuffRecord(row.UShort("type"), row.Int("slot"), row.UInt("end_timestamp"), row.UInt("reward"))));

    /// <summary>
    /// Finds the container a child row belongs to by scanning the user's containers for its uid. A
    /// row that matches none stops the load with both uids in the message, so a broken link between
    /// the tables is noticed instead of the row being dropped.
    /// </summary>
    private static ContainerRecord Owner(UserRecord user, StoredRow row)
    {
        // Read before the search, so that the predicate compares a number and does not read the
        // column again for each container.
        var uid = row.UInt("container_uid");
        return user.Containers.Find(container => container.Uid == uid)
            ?? throw new InvalidDataException($"a row of user {user.Uid} names container {uid}, which the user does not hold");
    }
}
