using Platform.Scene;

namespace Platform.Templates;

/// <summary>
/// View templates by resource path ("UI/Tip", "Prefab/Actor/Actor01"). A template is a builder that makes a fresh,
/// detached node tree with its components each time it is asked; a folder builder answers every path under a
/// prefix it knows (families such as one scene per level).
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<Node>> templates = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, Func<string, Node?> Build)> folders = new();

    public void Register(string path, Func<Node> build)
    {
        if (!templates.TryAdd(path, build))
            throw new InvalidOperationException($"a view template is already registered at \"{path}\"");
    }

    /// <summary>Registers a builder for paths under a prefix; it returns null for a path it does not know.</summary>
    public void RegisterFolder(string prefix, Func<string, Node?> build) => folders.Add((prefix, build));

    public bool Exists(string path) => TryBuild(path) is { } node && Discard(node);

    public Node Build(string path) => TryBuild(path) ?? throw new TemplateNotFoundException(path);

    public Node? TryBuild(string path)
    {
        if (templates.TryGetValue(path, out var build)) return build();
        foreach (var (prefix, folder) in folders)
        {
            if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var node = folder(path);
            if (node != null) return node;
        }
        return null;
    }

    private static bool Discard(Node node)
    {
        node.Destroy();
        return true;
    }
}
