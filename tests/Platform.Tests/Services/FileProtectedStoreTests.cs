/*
 * Checks the store for secrets: values persist like preferences, but in a file of their own that
 * only its owner may read, and they must not leak into messages. Each Open gives a new instance
 * over the same temporary folder, so reading through it shows what reached the disk. The fixed
 * clock starts at the Unix epoch, which makes the stamp on damaged files 19700101000000.
 */
using System.Runtime.Versioning;
using Platform.Services;

namespace Platform.Tests.Services;

public sealed class FileProtectedStoreTests : IDisposable
{
    /// <summary>
    /// Distinctive enough that finding it in a file or message can only mean a leak.
    /// </summary>
    private const string Secret = "token-hunter2";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly TempFolder temp = new();
    private readonly List<string> warnings = new();
    private readonly DataFolder folder;

    public FileProtectedStoreTests() => folder = new DataFolder(temp.Path);

    public void Dispose() => temp.Dispose();

    private FileProtectedStore Open() => new(folder, warnings.Add, new FixedClock(DateTimeOffset.UnixEpoch));

    private string SecurePath => Path.Combine(temp.Path, FileProtectedStore.FileName);

    [Fact]
    public void Values_survive_into_a_new_instance_and_clearing_survives_too()
    {
        var first = Open();
        first.Write("session", Secret);
        first.Write("refresh", "r");
        first.Clear("refresh");

        var second = Open();

        Assert.Equal(Secret, second.Read("session"));
        // A cleared name and one never written look the same to the caller: both give null.
        Assert.Null(second.Read("refresh"));
        Assert.Null(second.Read("never"));
    }

    [Fact]
    public void Secrets_and_preferences_live_in_separate_files()
    {
        Open().Write("session", Secret);
        // Both stores use the same key, so a shared file would show up as one value replacing the
        // other.
        new FilePreferences(folder, warnings.Add).SetString("session", "public");

        Assert.DoesNotContain(Secret, File.ReadAllText(Path.Combine(temp.Path, FilePreferences.FileName)));
        Assert.DoesNotContain("public", File.ReadAllText(SecurePath));
        Assert.Equal(Secret, Open().Read("session"));
        Assert.Equal("public", new FilePreferences(folder, warnings.Add).GetString("session"));
    }

    [UnixOnlyFact]
    [UnsupportedOSPlatform("windows")]
    public void The_file_is_readable_by_its_owner_alone_even_over_a_wider_leftover_temp_file()
    {
        var leftover = SecurePath + ".tmp";
        File.WriteAllText(leftover, "");
        // Writing into an existing file keeps its mode, so a leftover readable by everyone would
        // pass its rights on to the secrets unless they were reset.
        File.SetUnixFileMode(leftover, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Open().Write("session", Secret);

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(SecurePath));
        Assert.Equal(["secure.json"], temp.FileNames());
    }

    [Fact]
    public void No_value_shows_in_its_text_or_in_the_warning_about_a_damaged_file()
    {
        // The number makes the file invalid as a whole: the well-formed session entry beside it
        // isn't salvaged and reads as null below.
        File.WriteAllText(SecurePath, "{\"session\": \"" + Secret + "\", \"count\": 1}");

        var store = Open();
        store.Write("other", Secret);

        Assert.Null(store.Read("session"));
        Assert.DoesNotContain(Secret, store.ToString());
        var warning = Assert.Single(warnings);
        Assert.Contains("secure.json", warning);
        Assert.DoesNotContain(Secret, warning);
        Assert.True(File.Exists(SecurePath + ".damaged-19700101000000"));
    }

    [Fact]
    public void A_file_whose_text_cannot_be_decoded_is_set_aside_and_the_store_starts_empty()
    {
        // The bytes 0xC3 0x28 are no valid UTF-8, so the text fails to decode although its JSON
        // shape is complete.
        File.WriteAllBytes(SecurePath, FileBytes.Of("{\"session\": \"tok", 0xC3, 0x28, "en\"}"));

        var store = Open();

        Assert.Null(store.Read("session"));
        Assert.Contains("secure.json", Assert.Single(warnings));
        Assert.True(File.Exists(SecurePath + ".damaged-19700101000000"));
    }
}
