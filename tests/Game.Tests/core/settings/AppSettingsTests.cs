/*
 * Pins how the settings file is read: what is left out falls back to defaults, while damage or a
 * wrong value stops the load. Each test writes its content to a file in its own temporary folder,
 * loads it and compares the result or the exception. Refusals must be JsonExceptions that name the
 * file, and the key where one is at fault, so that whoever edited the file can find the mistake.
 */
using Script.Tests.Support;
using System.Text.Json;
using Platform.Services.Keyring;
using Script.Services.SignIn;
using Script.Source.Setting;
using Script.Tests.RemoteConfig;

namespace Script.Tests.Settings;

public class AppSettingsTests
{
    [Fact]
    public void Missing_file_gives_the_defaults_and_a_file_overrides_only_what_it_names()
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, AppSettings.FileName);

        // Loaded before the file is written, so this is the missing-file case and gives the values
        // to compare with.
        var defaults = AppSettings.Load(path);
        // Names one known key and one unknown: the unknown is ignored, and the domain and the ad
        // flag keep their defaults.
        File.WriteAllText(path, """{"AdAppKey":"abcdef012","Unknown":3}""");
        var loaded = AppSettings.Load(path);

        Assert.Equal("1a2b3c4d5", defaults.AdAppKey);
        Assert.Equal("http://127.0.0.1:5080/RemoteConfig.json", defaults.RemoteConfigUrl);
        Assert.Equal("abcdef012", loaded.AdAppKey);
        Assert.Equal(defaults.DefaultDomain, loaded.DefaultDomain);
        Assert.False(loaded.SimulatedAdsFailLoads);
    }

    [Fact]
    public void A_provider_block_keeps_the_defaults_of_the_members_it_leaves_out()
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, AppSettings.FileName);
        // Three depths of omission: a block with one member, an empty block, and Game Center's
        // block missing altogether.
        File.WriteAllText(path, """{"SocialSignIn":{"FailWith":"offline"},"AppleSignIn":{}}""");

        var loaded = AppSettings.Load(path);

        // Support isn't mentioned in the block, so it must come out as in a new SignInSettings and
        // not as false.
        Assert.Equal(new SignInSettings { FailWith = "offline" }, loaded.SocialSignIn);
        Assert.Equal(new SignInSettings(), loaded.AppleSignIn);
        Assert.True(loaded.GameCenterSignIn.Supported);
    }

    /// <summary>
    /// A file that names no store gives null, which keeps "not chosen" apart from either kind.
    /// </summary>
    [Theory]
    [InlineData("{}", null)]
    [InlineData("""{"ProtectedStore":"file"}""", ProtectedStoreKind.File)]
    [InlineData("""{"ProtectedStore":"secret-service"}""", ProtectedStoreKind.SecretService)]
    public void The_protected_store_is_named_as_on_the_command_line(string content, ProtectedStoreKind? expected)
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, AppSettings.FileName);
        File.WriteAllText(path, content);

        Assert.Equal(expected, AppSettings.Load(path).ProtectedStore);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{not json")]
    public void A_damaged_file_is_refused_rather_than_read_as_defaults(string content)
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, AppSettings.FileName);
        File.WriteAllText(path, content);

        // ThrowsAny accepts subclasses, which is needed because the JSON reader throws a type
        // derived from JsonException.
        var exception = Assert.ThrowsAny<JsonException>(() => AppSettings.Load(path));
        Assert.Contains(path, exception.Message);
    }

    /// <summary>
    /// Wrong types, nulls, a broken literal and an unknown store name must all lead to the key. A
    /// nested member is named by its full path, here from a file of several lines.
    /// </summary>
    [Theory]
    [InlineData("""{"SimulatedAdsFailLoads":"yes"}""", "SimulatedAdsFailLoads")]
    [InlineData("""{"DefaultDomain":5}""", "DefaultDomain")]
    [InlineData("""{"DefaultDomain":null}""", "DefaultDomain")]
    [InlineData("""{"SocialSignIn":null}""", "SocialSignIn")]
    [InlineData("{\n  \"AppleSignIn\": {\"Supported\": 1}\n}", "AppleSignIn.Supported")]
    [InlineData("""{"AdAppKey":tru}""", "AdAppKey")]
    [InlineData("""{"ProtectedStore":"keyring"}""", "ProtectedStore")]
    public void A_setting_of_the_wrong_type_is_refused_naming_the_file_and_the_key(string content, string key)
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, AppSettings.FileName);
        File.WriteAllText(path, content);

        var exception = Assert.ThrowsAny<JsonException>(() => AppSettings.Load(path));

        Assert.Contains(path, exception.Message);
        // The quotes belong to the match: a message with just "Supported" would not satisfy
        // "AppleSignIn.Supported".
        Assert.Contains($"\"{key}\"", exception.Message);
    }
}
