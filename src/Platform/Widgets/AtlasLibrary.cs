namespace Platform.Widgets;

/// <summary>Hands out one <see cref="Atlas"/> per name, so that every sprite naming an atlas shares the same object.</summary>
public sealed class AtlasLibrary
{
    private readonly Dictionary<string, Atlas> atlases = new(StringComparer.Ordinal);

    public Atlas Get(string name)
    {
        if (!atlases.TryGetValue(name, out var atlas))
        {
            atlas = new Atlas(name);
            atlases.Add(name, atlas);
        }
        return atlas;
    }
}
