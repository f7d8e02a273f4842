/*
 * Checks how the data folder is chosen, created and kept as the boundary for file names.
 * ResolvePath picks the path from arguments, environment and a default; FromArgs also creates the
 * folder; Combine places relative names under it. The environment is passed in as a table, so the
 * tests needn't change the variables of the running process.
 */
using System.Collections;
using Platform.Services;

namespace Platform.Tests.Services;

public sealed class DataFolderTests
{
    private const string App = "Tallowmere";
    private static readonly string Root = Path.GetTempPath();
    private static readonly string FromOption = Path.Combine(Root, "from-option");
    private static readonly string FromEnvironment = Path.Combine(Root, "from-env");

    /// <summary>
    /// When the option is repeated, the last one wins, as in the fourth row. An empty variable
    /// counts as unset, so the last row falls through to the user data folder. DoNotVerify returns
    /// that folder's path even where it doesn't exist; otherwise it would come back empty.
    /// </summary>
    public static TheoryData<string[], string?, string> Locations => new()
    {
        { ["--data-dir", FromOption], FromEnvironment, FromOption },
        { ["--data-dir=" + FromOption], FromEnvironment, FromOption },
        { ["--fullscreen"], FromEnvironment, FromEnvironment },
        { ["--data-dir", FromEnvironment, "--data-dir", FromOption], null, FromOption },
        { [], "", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), App) },
    };

    [Theory]
    [MemberData(nameof(Locations))]
    public void The_option_wins_over_the_environment_variable_which_wins_over_the_user_data_folder(string[] args, string? variable, string expected)
    {
        var environment = new Hashtable();
        // Null leaves the variable out of the table, a different case from the empty text of the
        // last row.
        if (variable != null) environment["TALLOWMERE_DATA_DIR"] = variable;

        Assert.Equal(Path.GetFullPath(expected), DataFolder.ResolvePath(args, environment, App));
    }

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir=")]
    public void An_option_without_a_path_is_refused(string option) =>
        Assert.Throws<ArgumentException>(() => DataFolder.ResolvePath([option], new Hashtable(), App));

    [Fact]
    public void The_folder_is_created_when_missing()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "nested", "data");

        var folder = DataFolder.FromArgs(["--data-dir", wanted], new Hashtable(), App);

        Assert.Equal(wanted, folder.Path);
        Assert.True(Directory.Exists(wanted));
    }

    /// <summary>
    /// A ".." segment is refused even when the path would end inside the folder, as in
    /// "saves/../prefs.json". Backslashes count as separators on every system.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("saves/../../outside.json")]
    [InlineData("saves\\..\\..\\outside.json")]
    [InlineData("..")]
    [InlineData("saves/../prefs.json")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void Rooted_empty_and_dot_dot_paths_are_refused(string relative)
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Path);

        Assert.ThrowsAny<ArgumentException>(() => folder.Combine(relative));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("saves/slot1.json")]
    public void Paths_inside_the_folder_are_combined_under_it(string relative)
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Path);

        // The added separator matters: without it a sibling folder whose name merely begins the
        // same would pass.
        Assert.StartsWith(folder.Path + Path.DirectorySeparatorChar, folder.Combine(relative));
    }
}
