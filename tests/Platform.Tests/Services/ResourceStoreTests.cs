/*
 * Checks how resource stores turn a path without extension into text, and which paths they refuse.
 * The constructor lays out a Json folder where Container exists as .json and .txt and Notes as
 * .txt and .bin, so a lookup has to choose between files of the same name.
 */
using Platform.Resources;

namespace Platform.Tests.Services;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly FolderResourceStore folder;

    public ResourceStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(temp.Path, "Json"));
        File.WriteAllText(Path.Combine(temp.Path, "Json", "Container.json"), "{\"json\": true}");
        File.WriteAllText(Path.Combine(temp.Path, "Json", "Container.txt"), "text");
        File.WriteAllText(Path.Combine(temp.Path, "Json", "Notes.txt"), "notes");
        File.WriteAllText(Path.Combine(temp.Path, "Json", "Notes.bin"), "binary");
        folder = new FolderResourceStore(temp.Path);
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Container has both files and the JSON wins; Notes falls to its .txt. A path that names its
    /// extension finds nothing, though Json/Container.json is on disk.
    /// </summary>
    [Theory]
    [InlineData("Json/Container", "{\"json\": true}")]
    [InlineData("Json/Notes", "notes")]
    [InlineData("Json/Missing", null)]
    [InlineData("Json/Container.json", null)]
    public void Text_is_found_by_extension_less_path_json_first_then_txt(string path, string? text)
    {
        Assert.Equal(text, folder.LoadText(path));
        Assert.Equal(text != null, folder.Exists(path));
    }

    /// <summary>
    /// Json/./Container and Json//Container would resolve to an existing file, yet are refused for
    /// their form, not for where they lead.
    /// </summary>
    public static TheoryData<string> RefusedPaths => new()
    {
        "../secret", "Json/../../secret", "Json/./Container", "/etc/passwd", "Json\\Container", "C:/Windows/win",
        "Json//Container", "", " ",
    };

    [Theory]
    [MemberData(nameof(RefusedPaths))]
    public void Paths_leading_out_of_the_store_are_refused_by_every_store(string path)
    {
        var memory = new MemoryResourceStore().Add("Json/Container", "x");

        // ThrowsAny also accepts types derived from ArgumentException. Exists has to throw too,
        // not answer false.
        Assert.ThrowsAny<ArgumentException>(() => folder.LoadText(path));
        Assert.ThrowsAny<ArgumentException>(() => folder.Exists(path));
        Assert.ThrowsAny<ArgumentException>(() => memory.LoadText(path));
        Assert.ThrowsAny<ArgumentException>(() => memory.Exists(path));
    }
}
