/*
 * Checks that preferences persist in a JSON file, one typed value per key, and that a bad file
 * never stops the store from working. Opening the store reads the file, and each change writes it
 * at once, with no separate save call. Tests therefore write through one instance and read through
 * a second one from Open, over the same temporary folder. Warnings from all instances gather in
 * one list, which shows how often a problem was reported.
 */
using System.Text;
using Platform.Services;

namespace Platform.Tests.Services;

public sealed class FilePreferencesTests : IDisposable
{
    /// <summary>
    /// Fixes the stamp in the names of files set aside: 20240102030405.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2024, 1, 2, 3, 4, 5, TimeSpan.Zero);

    private readonly TempFolder temp = new();
    private readonly List<string> warnings = new();
    private readonly DataFolder folder;

    public FilePreferencesTests() => folder = new DataFolder(temp.Path);

    public void Dispose() => temp.Dispose();

    private FilePreferences Open() => new(folder, warnings.Add, new FixedClock(Now));

    private string PrefsPath => Path.Combine(temp.Path, FilePreferences.FileName);

    /// <summary>
    /// These are values that lose something in careless text or comparison: negative zero equals
    /// zero, and NaN doesn't equal itself. 16777217 has no exact float and is already rounded to
    /// 16777216 here.
    /// </summary>
    public static TheoryData<float> ExactFloats => new()
    {
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, 16777217f,
    };

    [Theory]
    [MemberData(nameof(ExactFloats))]
    public void Floats_come_back_bit_for_bit_in_a_new_instance(float value)
    {
        Open().SetFloat("f", value);

        // Comparing bits tells -0 from 0 and lets NaN match.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Open().GetFloat("f")));
    }

    [Fact]
    public void Values_and_deletions_survive_into_a_new_instance()
    {
        var first = Open();
        first.SetInt("coins", -42);
        first.SetInt("max", int.MaxValue);
        first.SetString("name", "Zoë \"the\" \\ brave\n");
        first.SetString("empty", "");
        first.SetInt("gone", 7);
        first.DeleteKey("gone");

        var second = Open();

        Assert.Equal(-42, second.GetInt("coins"));
        Assert.Equal(int.MaxValue, second.GetInt("max"));
        Assert.Equal("Zoë \"the\" \\ brave\n", second.GetString("name"));
        // An empty string is a stored value, unlike a deleted key, which gives the caller's
        // default.
        Assert.True(second.HasKey("empty"));
        Assert.False(second.HasKey("gone"));
        Assert.Equal(5, second.GetInt("gone", 5));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Delete_all_empties_the_file_too()
    {
        var first = Open();
        first.SetInt("a", 1);
        first.SetString("b", "x");
        first.DeleteAll();

        Assert.False(Open().HasKey("a"));
        Assert.False(Open().HasKey("b"));
    }

    [Fact]
    public void A_key_read_as_another_type_gives_the_default()
    {
        var prefs = Open();
        prefs.SetInt("n", 3);
        prefs.SetString("s", "3");

        // No conversion takes place: an int of 3 read as a float gives the default 9, and the
        // entry stays as it was.
        Assert.Equal(9f, prefs.GetFloat("n", 9f));
        Assert.Equal("d", prefs.GetString("n", "d"));
        Assert.Equal(9, prefs.GetInt("s", 9));
        Assert.True(prefs.HasKey("n"));
    }

    /// <summary>
    /// Each entry must be an object with exactly one known type name and a value that fits it. One
    /// bad entry condemns the whole file: a bare number, a quoted or fractional int, the unknown
    /// type "bool", two types at once or an empty key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": {\"int\": 5")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 5}")]
    [InlineData("{\"coins\": {\"int\": \"5\"}}")]
    [InlineData("{\"coins\": {\"int\": 5.5}}")]
    [InlineData("{\"volume\": {\"float\": \"loud\"}}")]
    [InlineData("{\"flag\": {\"bool\": true}}")]
    [InlineData("{\"coins\": {\"int\": 5, \"string\": \"5\"}}")]
    [InlineData("{\"\": {\"int\": 5}}")]
    public void A_damaged_file_is_set_aside_with_one_warning_and_the_store_starts_empty_and_usable(string damaged)
    {
        // Encoding.UTF8 puts a byte order mark first, which ReadAllText drops again, so the texts
        // compare equal below.
        File.WriteAllText(PrefsPath, damaged, Encoding.UTF8);

        var prefs = Open();

        Assert.False(prefs.HasKey("coins"));
        var aside = Path.Combine(temp.Path, "prefs.json.damaged-20240102030405");
        Assert.Equal(damaged, File.ReadAllText(aside));
        var warning = Assert.Single(warnings);
        Assert.Contains("prefs.json", warning);
        prefs.SetInt("coins", 8);
        Assert.Equal(8, Open().GetInt("coins"));
    }

    /// <summary>
    /// In UTF-8, 0xC3 needs a continuation byte, which 0x28 is not, and 0xFF never occurs. The
    /// third file has valid bytes but escapes half a surrogate pair, so it fails only once the
    /// string is decoded.
    /// </summary>
    public static TheoryData<byte[]> UndecodableFiles => new()
    {
        FileBytes.Of("{\"name\": {\"string\": \"Zo", 0xC3, 0x28, "\"}}"),
        FileBytes.Of("{\"na", 0xFF, "me\": {\"string\": \"Zoe\"}}"),
        FileBytes.Of("{\"name\": {\"string\": \"\\uD800\"}}"),
    };

    [Theory]
    [MemberData(nameof(UndecodableFiles))]
    public void A_file_whose_text_cannot_be_decoded_is_set_aside_with_one_warning(byte[] damaged)
    {
        File.WriteAllBytes(PrefsPath, damaged);

        var prefs = Open();

        Assert.False(prefs.HasKey("name"));
        // Comparing bytes shows the damaged file was kept unchanged, not decoded and written
        // again.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(temp.Path, "prefs.json.damaged-20240102030405")));
        Assert.Contains("prefs.json", Assert.Single(warnings));
    }

    [Fact]
    public void A_second_damage_in_the_same_second_keeps_the_first_set_aside_file()
    {
        File.WriteAllText(PrefsPath, "first");
        // Opening alone sets the file aside. The clock stands still, so the second file meets a
        // taken name and gets "-2".
        Open();
        File.WriteAllText(PrefsPath, "second");
        Open();

        Assert.Equal("first", File.ReadAllText(Path.Combine(temp.Path, "prefs.json.damaged-20240102030405")));
        Assert.Equal("second", File.ReadAllText(Path.Combine(temp.Path, "prefs.json.damaged-20240102030405-2")));
    }

    [Fact]
    public void Writing_leaves_only_the_prefs_file_even_after_a_crash_left_a_temp_file()
    {
        // Stands for an interrupted write; later writes must get past this leftover and leave none
        // of their own.
        File.WriteAllText(PrefsPath + ".tmp", "half written");
        var prefs = Open();

        prefs.SetInt("a", 1);
        prefs.SetFloat("b", 2f);
        prefs.DeleteKey("a");

        Assert.Equal(["prefs.json"], temp.FileNames());
        Assert.Equal(2f, Open().GetFloat("b"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_and_the_value_holds_for_this_run()
    {
        // A directory under the file's name makes reading and writing it fail without relying on
        // permissions, which an administrator could bypass.
        Directory.CreateDirectory(PrefsPath);
        var prefs = Open();

        prefs.SetInt("coins", 3);

        Assert.Equal(3, prefs.GetInt("coins"));
        // Opening and setting together give one warning, not two.
        Assert.Contains("prefs.json", Assert.Single(warnings));
        Assert.Equal(["prefs.json"], temp.FileNames());
    }
}
