/*
 * Translates between a player and the columns that hold it: Build lists how each value is read off
 * the player for writing, and Read makes a player from a stored row. The two must name the same
 * columns with matching kinds, such as Big with Big. The planet coins, a fixed-size array, are
 * spread over numbered columns by a loop in each method, with PlanetCoinColumn giving both the
 * same names.
 */
namespace Tallowmere.Server.State.Store;

/// <summary>
/// Where a <see cref="PlayerRecord"/> is kept: its scalar fields are columns of the users table, its lists rows of
/// <see cref="ListTables"/>. A new scalar field is one line in <see cref="Columns"/> and one in <see cref="Read"/>; the
/// store adds the column to an older database at start, with the column's default for the users already there.
/// </summary>
public static class PlayerColumns
{
    /// <summary>A whole-number column, not decimal text, so that the ranking's index orders it.</summary>
    public const string LifetimeFireCrackerColumn = "lifetime_fire_cracker";

    /// <summary>
    /// Built once, when the class is initialised, and shared by all players; its getters take the
    /// player as an argument and hold no state of one.
    /// </summary>
    public static Columns<PlayerRecord> Columns { get; } = Build();

    /// <summary>
    /// Makes a new player from one row. UnlockedContainers stays empty here, since its ids are rows
    /// of the list table and are added to this player afterwards.
    /// </summary>
    public static PlayerRecord Read(StoredRow row)
    {
        var player = new PlayerRecord
        {
            Name = row.Text("name"),
            Message = row.Text("message"),
            Coin = row.Big("coin"),
            Diamond = row.Big("diamond"),
            Mp = row.Big("mp"),
            Crumb = row.Big("crumb"),
            FireCracker = row.Big("fire_cracker"),
            LifetimeFireCracker = row.Long(LifetimeFireCrackerColumn),
            TotalCoin = row.Big("total_coin"),
            TotalMp = row.Big("total_mp"),
            TotalPlayTime = row.Long("total_play_time"),
            HeadIconId = row.UInt("head_icon_id"),
            LoginDay = row.UInt("login_day"),
            LastLoginTime = row.UInt("last_login_time"),
            CurrentContainerUid = row.UInt("current_container_uid"),
            CurrentPartnerUid = row.UInt("current_partner_uid"),
            CurrentThemeId = row.UInt("current_theme_id"),
            CurrentTitleId = row.UInt("current_title_id"),
            CurrentFrameId = row.UInt("current_frame_id"),
            PartnerLocateContainerUid = row.UInt("partner_locate_container_uid"),
            PartnerLocateEndTimestamp = row.UInt("partner_locate_end_timestamp"),
            ShowBanner = row.Bool("show_banner"),
        };
        // The new player already has an array of PlanetCoinCount zeros, so the loop fills its
        // entries and never has to grow it.
        for (var i = 0; i < PlayerRecord.PlanetCoinCount; i++)
        {
            player.PlanetCoins[i] = row.Big(PlanetCoinColumn(i));
        }

        return player;
    }

    private static Columns<PlayerRecord> Build()
    {
        // SocialStore's search and recommendation queries name the user table's name column in
        // their own SQL, so renaming that column here means changing them too.
        var columns = new Columns<PlayerRecord>()
            .Text("name", player => player.Name)
            .Text("message", player => player.Message)
            .Big("coin", player => player.Coin)
            .Big("diamond", player => player.Diamond)
            .Big("mp", player => player.Mp)
            .Big("crumb", player => player.Crumb)
            .Big("fire_cracker", player => player.FireCracker)
            .Long(LifetimeFireCrackerColumn, player => player.LifetimeFireCracker)
            .Big("total_coin", player => player.TotalCoin)
            .Big("total_mp", player => player.TotalMp)
            .Long("total_play_time", player => player.TotalPlayTime)
            .UInt("head_icon_id", player => player.HeadIconId)
            .UInt("login_day", player => player.LoginDay)
            .UInt("last_login_time", player => player.LastLoginTime)
            .UInt("current_container_uid", player => player.CurrentContainerUid)
            .UInt("current_partner_uid", player => player.CurrentPartnerUid)
            .UInt("current_theme_id", player => player.CurrentThemeId)
            .UInt("current_title_id", player => player.CurrentTitleId)
            .UInt("current_frame_id", player => player.CurrentFrameId)
            .UInt("partner_locate_container_uid", player => player.PartnerLocateContainerUid)
            .UInt("partner_locate_end_timestamp", player => player.PartnerLocateEndTimestamp)
            .Bool("show_banner", player => player.ShowBanner);
        for (var i = 0; i < PlayerRecord.PlanetCoinCount; i++)
        {
            // The getters run long after this loop has ended, and a lambda captures the variable,
            // not its value. Without a copy per pass, all of them would read PlanetCoins[8], one
            // past the end of the eight entries.
            var index = i;
            columns.Big(PlanetCoinColumn(index), player => player.PlanetCoins[index]);
        }

        return columns;
    }

    /// <summary>
    /// Column names count from 1 while the array counts from 0: index 0 is planet_coin_1 and index
    /// 7 is planet_coin_8. Changing the pattern would leave stored amounts behind under the old
    /// names.
    /// </summary>
    private static string PlanetCoinColumn(int index) => $"planet_coin_{index + 1}";
}
