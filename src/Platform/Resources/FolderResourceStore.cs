/*
 * Answers every lookup from disk, keeping no cache: the path is checked, then probed with each
 * extension under an absolute root.
 */
namespace Platform.Resources;

/// <summary>Text assets read from a folder shipped beside the app: "&lt;root&gt;/&lt;path&gt;.json", else "&lt;root&gt;/&lt;path&gt;.txt".</summary>
public sealed class FolderResourceStore : IResourceStore
{
    private static readonly string[] Extensions = [".json", ".txt"];

    public FolderResourceStore(string rootFolder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(rootFolder);
        // Made absolute once, so a later change of working directory cannot move the store.
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootFolder));
    }

    public string Root { get; }

    public string? LoadText(string path)
    {
        var file = FindFile(path);
        return file == null ? null : File.ReadAllText(file);
    }

    public bool Exists(string path) => FindFile(path) != null;

    private string? FindFile(string path)
    {
        // Must come before the combine, because Path.Combine drops the root when its second part
        // is rooted.
        ResourcePath.Check(path);
        var stem = Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar));
        foreach (var extension in Extensions)
            if (File.Exists(stem + extension)) return stem + extension;
        return null;
    }
}
