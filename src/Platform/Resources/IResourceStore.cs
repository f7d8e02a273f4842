namespace Platform.Resources;

/// <summary>
/// Text assets shipped with the app, named by extension-less resource paths such as "Json/Container". Paths use
/// "/" and stay inside the store: a rooted path or a ".." segment is refused with an <see cref="ArgumentException"/>.
/// </summary>
public interface IResourceStore
{
    /// <summary>The asset's text, or null when there is none.</summary>
    string? LoadText(string path);

    bool Exists(string path);
}
