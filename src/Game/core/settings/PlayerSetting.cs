/*
 * Keeps the player's choices in the preferences: four sets as JSON text behind a CachedSet each,
 * the tutorial step and the name as plain values read from the store every time. Set properties go
 * through Read and Write, which keep cache and key in step. A filled cache is not read again, so a
 * change made to the store by other means, or by a second instance, stays unseen.
 */
using Platform.Services;
using Script.Manager;

namespace Script.Source.Setting;

/// <summary>
/// The player's local choices. The sets are cached beside their keys; the help panels already seen
/// ("OpenTipView") are kept across accounts, everything else goes at logout.
/// </summary>
public sealed class PlayerSetting : PlayerPrefsManager, IPlayerSetting
{
    public const string UncatchableHeroIdsKey = "UncatchableHeroIds";
    public const string SelectedTitleScenesKey = "SelectedTitleScenes";
    public const string SelectedSpiritScenesKey = "SelectedSpiritScenes";
    public const string TeacherStepKey = "TeacherStep";
    public const string PlayerNameKey = "PlayerName";
    public const string OpenTipViewKey = "OpenTipView";
    public const string DefaultPlayerName = "南瓜";

    private readonly CachedSet<uint> uncatchableHeroIds = new(StoredSetJsonContext.Default.UInt32Array);
    /// <summary>
    /// These defaults are what a read gives while the key is missing, stored as "[99,1]" in
    /// DefaultText.
    /// </summary>
    private readonly CachedSet<uint> selectedTitleScenes = new(StoredSetJsonContext.Default.UInt32Array, 99, 1);
    private readonly CachedSet<uint> selectedSpiritScenes = new(StoredSetJsonContext.Default.UInt32Array, 1);
    private readonly CachedSet<string> openTipViews = new(StoredSetJsonContext.Default.StringArray);

    public PlayerSetting(IPreferences preferences) : base(preferences)
    {
    }

    public ISet<uint> UncatchableHeroIds
    {
        get => Read(uncatchableHeroIds, UncatchableHeroIdsKey);
        set => Write(uncatchableHeroIds, UncatchableHeroIdsKey, value);
    }

    public ISet<uint> SelectedTitleScenes
    {
        get => Read(selectedTitleScenes, SelectedTitleScenesKey);
        set => Write(selectedTitleScenes, SelectedTitleScenesKey, value);
    }

    public ISet<uint> SelectedSpiritScenes
    {
        get => Read(selectedSpiritScenes, SelectedSpiritScenesKey);
        set => Write(selectedSpiritScenes, SelectedSpiritScenesKey, value);
    }

    public int TeacherStep
    {
        get => GetPref(TeacherStepKey, 0);
        set => SetPref(TeacherStepKey, value);
    }

    public string PlayerName
    {
        get => GetPref(PlayerNameKey, DefaultPlayerName);
        set => SetPref(PlayerNameKey, value);
    }

    public ISet<string> OpenTipViews
    {
        get => Read(openTipViews, OpenTipViewKey);
        set => Write(openTipViews, OpenTipViewKey, value);
    }

    /// <summary>
    /// Key and cache must go together: with the key alone deleted, a filled cache would still serve
    /// the previous account's set. Afterwards SelectedTitleScenes reads 99 and 1 again.
    /// </summary>
    public void Logout()
    {
        Preferences.DeleteKey(UncatchableHeroIdsKey);
        Preferences.DeleteKey(SelectedSpiritScenesKey);
        Preferences.DeleteKey(SelectedTitleScenesKey);
        Preferences.DeleteKey(TeacherStepKey);
        Preferences.DeleteKey(PlayerNameKey);
        uncatchableHeroIds.Clear();
        selectedSpiritScenes.Clear();
        selectedTitleScenes.Clear();
    }

    /// <summary>
    /// An empty cache means either not loaded or truly empty, so an empty set is parsed again at
    /// each read. That stays correct because Write stored "[]", which reads back as empty, not as
    /// the defaults. Callers get a copy, so a change lasts only once the set is assigned back.
    /// </summary>
    private ISet<T> Read<T>(CachedSet<T> set, string key)
    {
        if (set.IsEmpty) set.Fill(GetPref(key, set.DefaultText));
        return set.Copy();
    }

    /// <summary>
    /// Replace clears the cache before it enumerates the elements, which works for a set obtained
    /// from Read only because that is a copy.
    /// </summary>
    private void Write<T>(CachedSet<T> set, string key, ISet<T> elements) => SetPref(key, set.Replace(elements));
}
