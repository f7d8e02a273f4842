namespace Platform.Widgets;

/// <summary>
/// A sprite atlas by name. An atlas with a <see cref="Replacement"/> is a reference: sprites that use it draw from
/// whatever it points at, so pointing one reference elsewhere re-skins every sprite that uses it.
/// </summary>
public sealed class Atlas
{
    private Atlas? replacement;

    public Atlas(string name) => Name = name;

    public string Name { get; }

    /// <summary>The atlas this one stands for, or null when it holds its own sprites. A loop of references is refused.</summary>
    public Atlas? Replacement
    {
        get => replacement;
        set
        {
            for (var atlas = value; atlas != null; atlas = atlas.replacement)
                if (atlas == this)
                    throw new InvalidOperationException($"Atlas \"{Name}\" cannot refer to \"{value!.Name}\": the references would loop");
            replacement = value;
        }
    }

    /// <summary>The atlas at the end of the chain of references.</summary>
    public Atlas Resolve()
    {
        var atlas = this;
        while (atlas.replacement != null) atlas = atlas.replacement;
        return atlas;
    }

    public override string ToString() => Name;
}
