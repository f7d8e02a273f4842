namespace Platform.Resources;

/// <summary>Text assets held in memory, for tests; paths follow the same rules as on disk.</summary>
public sealed class MemoryResourceStore : IResourceStore
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    public MemoryResourceStore Add(string path, string text)
    {
        ResourcePath.Check(path);
        ArgumentNullException.ThrowIfNull(text);
        texts[path] = text;
        return this;
    }

    public string? LoadText(string path)
    {
        ResourcePath.Check(path);
        return texts.GetValueOrDefault(path);
    }

    public bool Exists(string path)
    {
        ResourcePath.Check(path);
        return texts.ContainsKey(path);
    }
}
