/*
 * Joins the player state held by the centers with the static tables to make what the profile
 * shows, and sends the player's choices to the server. Reads load the tables they need first and
 * look at the centers only in the mapping step. Writes call the web interface and touch local
 * state only in OnSuccess, so a refused write leaves the old value. For title, frame and theme, id
 * 0 means none and goes to a separate "unuse" call.
 */
using Platform.Injection;
using Platform.Timing;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.PlayerInfo;

/// <summary>The profile's road to the game state; it keeps no state of its own.</summary>
public sealed class PlayerInfoRepository(
    PlayerCenter playerCenter,
    SpawnCenter spawnCenter,
    TitleCenter titleCenter,
    FrameCenter frameCenter,
    ThemeCenter themeCenter,
    [Id("cache")] ITableDataSource<HeroTableData> heroSource,
    [Id("cache")] ITableDataSource<TitleTableData> titleSource,
    [Id("cache")] ITableDataSource<TrophyTableData> trophySource,
    [Id("cache")] ITableDataSource<FrameTableData> frameSource,
    [Id("cache")] ITableDataSource<ThemeTableData> themeSource,
    IApiSetting apiSetting,
    IPlayerWeb playerWeb,
    ITitleWeb titleWeb,
    IFrameWeb frameWeb,
    IThemeWeb themeWeb,
    IClock clock) : IPlayerInfoRepository
{
    /// <summary>
    /// The lambda runs once all four tables are loaded, so the player's figures are read then, not
    /// when the method is called.
    /// </summary>
    public ResultYieldInstruction<PlayerInfoShowData> GetPlayerInfoShowData() =>
        Brannic.Combine(heroSource.LoadData(), titleSource.LoadData(), trophySource.LoadData(), frameSource.LoadData(),
            (heroes, titles, trophies, frames) =>
            {
                var player = playerCenter.GetPlayer();
                var caught = spawnCenter.GetAllHero();
                var grabs = 0;
                // Sums the catches over all kinds: two spirits caught 3 and 2 times give 5 grabs,
                // while caught.Count gives 2 kinds.
                foreach (var hero in caught.Values) grabs += (int)hero.Amount;
                // Made a set once, as it is passed to every trophy row below.
                var known = titleCenter.GetAllTitleId().ToHashSet();
                var trophyIcons = new Dictionary<uint, string>();
                // Every trophy in the table gets an entry, even one the player has made no
                // progress on; the known titles decide its type, and the type its icon.
                foreach (var (id, row) in trophies)
                    trophyIcons[id] = row.GetTrophyIcon(TrophyTypeMethod.GetCurrentTrophyType(row.GenUnlockTitleAmount(known)));
                var titleId = titleCenter.CurrentTitleId;
                // A frame id missing from the table falls back to the sprite "None", while the
                // head icon is looked up without such a fallback. Play time adds this run to the
                // stored total: 3600 stored, started at 10000 and now 10060 gives 3660.
                return new PlayerInfoShowData(
                    apiSetting.Uid,
                    new PlayerIcon(player.HeadIconId, heroes.Row(player.HeadIconId).Icon),
                    frames.TryGetValue(player.FrameId, out var frame) ? new PlayerFrame(player.FrameId, frame.Icon) : new PlayerFrame(player.FrameId),
                    player.Name,
                    player.Message,
                    new PlayerTitle(titleId, ColorSpan.GetTitleColorSpanById(titleId, titles)),
                    player.ThemeId,
                    grabs,
                    caught.Count,
                    player.TotalCoin,
                    player.TotalMp,
                    // The play time is counted in unsigned seconds, as the server counts it.
                    (uint)(clock.UnixSeconds() + player.TotalPlaytime - playerCenter.StartPlayTimestamp),
                    trophyIcons);
            });

    /// <summary>
    /// The keys of the caught spirits are also hero table ids; the list keeps their order,
    /// unsorted.
    /// </summary>
    public ResultYieldInstruction<List<PlayerIcon>> GetAllPlayerIcon() =>
        heroSource.LoadData().MapCatching(heroes =>
            spawnCenter.GetAllHero().Keys.Select(id => new PlayerIcon(id, heroes.Row(id).Icon)).ToList());

    /// <summary>
    /// The id is that of the spirit, as in PlayerIcon.SpiritId, not of a sprite.
    /// </summary>
    public ResultYieldInstruction<NoContent> SetPlayerIcon(uint spriteId) =>
        playerWeb.PutPlayerIcon(spriteId).OnSuccess(_ => playerCenter.SetPlayerIcon(spriteId));

    /// <summary>
    /// Stores the text as given; ChangeMessage cuts it to width beforehand.
    /// </summary>
    public ResultYieldInstruction<NoContent> SetPlayerMessage(string message) =>
        playerWeb.PutPlayerMessage(message).OnSuccess(_ => playerCenter.GetPlayer().Message = message);

    /// <summary>
    /// The name rule is not checked here; ChangeName does that before calling.
    /// </summary>
    public ResultYieldInstruction<NoContent> SetPlayerName(string name) =>
        playerWeb.PutPlayerName(name).OnSuccess(_ => playerCenter.GetPlayer().Name = name);

    public ResultYieldInstruction<List<PlayerTitle>> GetAllPlayerTitle() =>
        titleSource.LoadData().MapCatching(titles =>
            titleCenter.GetAllTitleId().Order().Select(id => new PlayerTitle(id, ColorSpan.GetTitleColorSpanById(id, titles))).ToList());

    /// <summary>
    /// The current title lives in TitleCenter, unlike frame and theme, which are fields of the
    /// player.
    /// </summary>
    public ResultYieldInstruction<NoContent> SetPlayerTitle(uint titleId) =>
        (titleId == 0 ? titleWeb.PutTitleUnuse() : titleWeb.PutTitleUse(titleId)).OnSuccess(_ => titleCenter.ChangeTitle(titleId));

    /// <summary>
    /// Lists just the ids FrameCenter returns; no entry for "no frame" is added, so a caller that
    /// offers one must add PlayerFrame.None.
    /// </summary>
    public ResultYieldInstruction<List<PlayerFrame>> GetAllPlayerFrame() =>
        frameSource.LoadData().MapCatching(frames => frameCenter.GetAllFrames().Select(id =>
        {
            var row = frames.Row(id);
            return new PlayerFrame(row.Id, row.Icon, row.Name);
        }).ToList());

    public ResultYieldInstruction<NoContent> SetPlayerFrame(uint frameId) =>
        (frameId == 0 ? frameWeb.PutFrameUnuse() : frameWeb.PutFrameUse(frameId)).OnSuccess(_ => playerCenter.GetPlayer().FrameId = frameId);

    public ResultYieldInstruction<List<PlayerTheme>> GetAllPlayerTheme() =>
        themeSource.LoadData().MapCatching(themes => themeCenter.GetAllTheme().Select(id =>
        {
            var row = themes.Row(id);
            return new PlayerTheme(row.Id, row.Name, row.Icon);
        }).ToList());

    /// <summary>
    /// Leaves the player's ThemeId alone, so undoing a preview takes another call with the earlier
    /// theme.
    /// </summary>
    public void PreviewTheme(string theme) => ThemeCenter.SetTheme(theme);

    /// <summary>
    /// Records only the id; the atlas on show is whatever PreviewTheme last set.
    /// </summary>
    public ResultYieldInstruction<NoContent> SetPlayerTheme(uint themeId) =>
        (themeId == 0 ? themeWeb.PutThemeUnuse() : themeWeb.PutThemeUse(themeId)).OnSuccess(_ => playerCenter.GetPlayer().ThemeId = themeId);
}
