namespace Platform.Resources;

/// <summary>The rules every resource path must follow, whatever the store, so that a path tried in tests behaves the same when shipped.</summary>
public static class ResourcePath
{
    /// <summary>Throws an <see cref="ArgumentException"/> naming the path unless it is relative, "/"-separated and stays inside the store.</summary>
    public static void Check(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        if (path.Contains('\\') || path.Contains(':') || Path.IsPathRooted(path))
            throw new ArgumentException($"\"{path}\" is not a relative resource path like \"Folder/Name\"", nameof(path));
        foreach (var segment in path.Split('/'))
            if (segment.Length == 0 || segment == "." || segment == "..")
                throw new ArgumentException($"\"{path}\" has an empty, \".\" or \"..\" part; resource paths stay inside the store", nameof(path));
    }
}
