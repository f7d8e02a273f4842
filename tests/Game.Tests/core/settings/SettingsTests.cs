/*
 * Checks how the setting classes read, write, migrate and clear their values over two in-memory
 * stores, one for plain preferences and one for protected secrets. xUnit builds a new instance of
 * the class for each test case, so no case sees what another one stored. A relaunch is played by
 * building a second setting object over the same stores, which then has only the stored values to
 * go by. The recording preferences also let a test show that a secret never passed through them at
 * all.
 */
using Platform.Services;
using Script.Manager;
using Script.Source.Setting;

namespace Script.Tests.Settings;

public class SettingsTests
{
    private const string DefaultDomain = "http://127.0.0.1:5080";

    private readonly RecordingPreferences preferences = new();
    private readonly InMemoryProtectedStore secrets = new();

    [Fact]
    public void First_launch_reads_every_default()
    {
        var api = new PrefApiSetting(preferences, secrets);
        var login = new LoginSetting(preferences, secrets);
        var player = new PlayerSetting(preferences);
        var sound = new SoundSetting(preferences);
        var domain = new DomainWrapper(preferences, DefaultDomain);

        Assert.Equal(0u, api.Uid);
        Assert.Equal(0u, api.Server);
        Assert.Equal("", api.Code);
        Assert.Equal("", api.Platform);
        Assert.Equal("", login.LoginType);
        Assert.Equal("", login.Password);
        Assert.Equal([99u, 1u], player.SelectedTitleScenes);
        Assert.Equal([1u], player.SelectedSpiritScenes);
        Assert.Empty(player.UncatchableHeroIds);
        Assert.Empty(player.OpenTipViews);
        Assert.Equal(0, player.TeacherStep);
        Assert.Equal("南瓜", player.PlayerName);
        Assert.Equal(1f, sound.MusicVolume);
        Assert.Equal(1f, sound.SfxVolume);
        Assert.Equal(DefaultDomain, domain.Domain);
    }

    [Fact]
    public void Data_version_of_an_earlier_version_is_reset_on_the_first_launch_only()
    {
        // A version without the reset flag stands for data left by an earlier version. Once Server
        // is read, the 15 has become 0 and the flag is 1.
        preferences.SetInt(PrefApiSetting.ServerKey, 15);

        var firstLaunch = new PrefApiSetting(preferences, secrets);
        Assert.Equal(0u, firstLaunch.Server);
        Assert.Equal(1, preferences.GetInt(PrefApiSetting.IsServerResetKey));

        // With the flag at 1 the reset must not run again; a reset that ignored it would turn this
        // 16 back into 0.
        firstLaunch.Server = 16;
        var laterLaunch = new PrefApiSetting(preferences, secrets);
        Assert.Equal(16u, laterLaunch.Server);
    }

    [Fact]
    public void A_stored_flag_other_than_1_reads_false()
    {
        // With 2 stored, a "not zero means true" reading would skip the reset and leave 15. Only
        // exactly 1 counts as done, and the flag is then written as 1.
        preferences.SetInt(PrefApiSetting.IsServerResetKey, 2);
        preferences.SetInt(PrefApiSetting.ServerKey, 15);

        var api = new PrefApiSetting(preferences, secrets);

        Assert.Equal(0u, api.Server);
        Assert.Equal(1, preferences.GetInt(PrefApiSetting.IsServerResetKey));
    }

    [Fact]
    public void Logout_of_the_three_classes_clears_the_account_and_keeps_platform_version_and_seen_tips()
    {
        var api = new PrefApiSetting(preferences, secrets) { Uid = 42, Code = "c0de", Platform = "android", Server = 9 };
        var login = new LoginSetting(preferences, secrets) { LoginType = "pwd", LoginKey = "me", Password = "hunter2" };
        var player = new PlayerSetting(preferences)
        {
            SelectedTitleScenes = new HashSet<uint> { 3 },
            SelectedSpiritScenes = new HashSet<uint> { 3, 4 },
            UncatchableHeroIds = new HashSet<uint> { 81 },
            TeacherStep = 4,
            PlayerName = "Zed",
            OpenTipViews = new HashSet<string> { "Book" },
        };
        // Proves the setter really stored the set. Without this, the default expected after the
        // logout could pass even if nothing had ever been saved.
        Assert.Equal([3u], player.SelectedTitleScenes);

        api.Logout();
        login.Logout();
        player.Logout();

        Assert.Equal(0u, api.Uid);
        Assert.Equal("", api.Code);
        Assert.Equal("android", api.Platform);
        Assert.Equal(9u, api.Server);
        Assert.Equal(("", "", ""), (login.LoginType, login.LoginKey, login.Password));
        // Logout overwrites the login type but leaves its key in place, so the presence of the key
        // does not tell whether someone is logged in.
        Assert.True(preferences.HasKey(LoginSetting.LoginTypeKey));
        Assert.Equal([99u, 1u], player.SelectedTitleScenes);
        Assert.Equal([1u], player.SelectedSpiritScenes);
        Assert.Empty(player.UncatchableHeroIds);
        Assert.Equal(0, player.TeacherStep);
        Assert.Equal("南瓜", player.PlayerName);
        Assert.Equal(["Book"], player.OpenTipViews);
        // Checks the store itself, because the properties read as empty text even when the entry
        // is missing; null shows that nothing is left behind.
        Assert.Null(secrets.Read(PrefApiSetting.CodeKey));
        Assert.Null(secrets.Read(LoginSetting.PasswordKey));
    }

    [Fact]
    public void Secrets_live_in_the_protected_store_and_never_reach_the_preferences()
    {
        var api = new PrefApiSetting(preferences, secrets) { Code = "login-code-123" };
        var login = new LoginSetting(preferences, secrets) { Password = "hunter2" };

        Assert.Equal("login-code-123", api.Code);
        Assert.Equal("hunter2", login.Password);
        Assert.Equal("login-code-123", secrets.Read(PrefApiSetting.CodeKey));
        Assert.Equal("hunter2", secrets.Read(LoginSetting.PasswordKey));
        Assert.False(preferences.HasKey(PrefApiSetting.CodeKey));
        Assert.False(preferences.HasKey(LoginSetting.PasswordKey));
        // HasKey shows only the final state. Searching the record also catches a secret that was
        // written and then deleted, or stored under another key.
        Assert.DoesNotContain(preferences.WrittenTexts, text => text.Contains("login-code-123") || text.Contains("hunter2"));
    }

    [Theory]
    [InlineData("fb", "fb-7f3a", true)]
    [InlineData("gc", "gc-local-1", true)]
    [InlineData("pwd", "me@x.test", false)]
    public void A_provider_key_is_kept_in_the_protected_store_and_the_account_of_a_password_login_in_the_preferences(string type, string key, bool secret)
    {
        // Starts from a different login type so that the case covers a switch: "fb" and "gc"
        // follow a password login, "pwd" follows "ak". The text "earlier" must not remain where
        // the new key does not belong.
        var earlier = new LoginSetting(preferences, secrets) { LoginType = secret ? "pwd" : "ak", LoginKey = "earlier" };

        // The type is set first because it decides which store receives the key that follows.
        earlier.LoginType = type;
        earlier.LoginKey = key;

        var relaunched = new LoginSetting(preferences, secrets);
        Assert.Equal((type, key), (relaunched.LoginType, relaunched.LoginKey));
        // For "fb" the protected store holds "fb-7f3a" and the preferences read as empty; for
        // "pwd" the protected store gives null and the preferences hold the account.
        Assert.Equal(secret ? key : null, secrets.Read(LoginSetting.LoginKeyKey));
        Assert.Equal(secret ? "" : key, preferences.GetString(LoginSetting.LoginKeyKey));
        Assert.Equal(secret, !preferences.WrittenTexts.Contains(key));
    }

    [Theory]
    [InlineData("fb", "fb-7f3a", "fb-7f3a")]
    [InlineData("gp", "", null)]
    [InlineData("pwd", "me@x.test", null)]
    public void A_provider_key_an_earlier_version_kept_in_the_preferences_moves_to_the_protected_store_on_the_first_launch(string type, string stored, string? secret)
    {
        // Written straight to the preferences, before any LoginSetting exists, to lay out the data
        // as an earlier version left it.
        preferences.SetString(LoginSetting.LoginTypeKey, type);
        preferences.SetString(LoginSetting.LoginKeyKey, stored);

        var firstLaunch = new LoginSetting(preferences, secrets);

        Assert.Equal(stored, firstLaunch.LoginKey);
        Assert.Equal(secret, secrets.Read(LoginSetting.LoginKeyKey));
        // Only "pwd" keeps its entry. The empty "gp" key is removed from the preferences as well,
        // but creates no entry in the protected store.
        Assert.Equal(type == "pwd", preferences.HasKey(LoginSetting.LoginKeyKey));
        Assert.Equal(stored, new LoginSetting(preferences, secrets).LoginKey);
    }

    [Theory]
    [InlineData(0u)]
    [InlineData(2147483648u)]
    [InlineData(4000000000u)]
    [InlineData(uint.MaxValue)]
    public void Unsigned_values_keep_their_bits_in_the_signed_store(uint value)
    {
        var api = new PrefApiSetting(preferences, secrets) { Uid = value, Server = value };

        // The store holds only int, so the bits are reinterpreted: 4000000000 is kept as
        // -294967296 and cast back on reading. A checked cast would throw for values above
        // int.MaxValue.
        Assert.Equal(unchecked((int)value), preferences.GetInt(PrefApiSetting.UidKey));
        var reread = new PrefApiSetting(preferences, secrets);
        Assert.Equal(value, reread.Uid);
        Assert.Equal(value, reread.Server);
    }

    /// <summary>
    /// A null row leaves the key unset, while "null" is stored as JSON text. A stored "[]" is a
    /// real choice and stays empty, and the repeated 5 collapses in the set. "[-1]" is valid JSON
    /// but does not fit a uint, so the whole value falls back to the defaults.
    /// </summary>
    public static TheoryData<string?, uint[]> StoredTitleScenes => new()
    {
        { null, [99, 1] },
        { "null", [99, 1] },
        { "[]", [] },
        { "[5, 7, 5]", [5, 7] },
        { "not json", [99, 1] },
        { "[-1]", [99, 1] },
    };

    [Theory]
    [MemberData(nameof(StoredTitleScenes))]
    public void Defaults_stand_in_only_for_a_missing_key_a_JSON_null_or_damage(string? stored, uint[] expected)
    {
        if (stored != null) preferences.SetString(PlayerSetting.SelectedTitleScenesKey, stored);

        Assert.Equal(expected, new PlayerSetting(preferences).SelectedTitleScenes);
    }

    [Fact]
    public void An_empty_set_is_stored_as_an_empty_array_and_reads_back_empty()
    {
        // The object is dropped at once: assigning a property is enough to store it.
        new PlayerSetting(preferences)
        {
            UncatchableHeroIds = new HashSet<uint>(),
            SelectedTitleScenes = new HashSet<uint>(),
            OpenTipViews = new HashSet<string>(),
        };

        var reread = new PlayerSetting(preferences);
        // The raw text is checked because this set is empty by default, so reading it back empty
        // would not prove a write. SelectedTitleScenes does prove one, as its default is 99 and 1.
        Assert.Equal("[]", preferences.GetString(PlayerSetting.UncatchableHeroIdsKey));
        Assert.Empty(reread.UncatchableHeroIds);
        Assert.Empty(reread.SelectedTitleScenes);
        Assert.Empty(reread.OpenTipViews);
    }

    [Fact]
    public void Sets_are_stored_as_JSON_arrays_in_order_and_read_as_copies()
    {
        var player = new PlayerSetting(preferences)
        {
            SelectedSpiritScenes = new HashSet<uint> { 3, 1, 2 },
            OpenTipViews = new HashSet<string> { "Book", "Shop" },
        };

        // The getter hands out a copy, so adding 8 changes neither the stored text nor the next
        // read. To save a change, assign the whole set back to the property.
        var copy = player.SelectedSpiritScenes;
        copy.Add(8);

        Assert.Equal("[3,1,2]", preferences.GetString(PlayerSetting.SelectedSpiritScenesKey));
        Assert.Equal("[\"Book\",\"Shop\"]", preferences.GetString(PlayerSetting.OpenTipViewKey));
        Assert.Equal([3u, 1u, 2u], player.SelectedSpiritScenes);
    }

    [Fact]
    public void Volumes_and_domain_are_read_from_the_store_at_every_use()
    {
        // Only the effect volume is written, so a music volume that stays at 1 shows that the two
        // are stored apart.
        var sound = new SoundSetting(preferences) { SfxVolume = 0.5f };
        var domain = new DomainWrapper(preferences, DefaultDomain) { Domain = "https://game.example" };

        Assert.Equal(0.5f, new SoundSetting(preferences).SfxVolume);
        Assert.Equal(1f, sound.MusicVolume);
        Assert.Equal("https://game.example", new DomainWrapper(preferences, DefaultDomain).Domain);
    }
}
