using Host.Art.Skins;

namespace Host.Art;

/// <summary>
/// Designed images painted on the thread pool before any frame asks for them, as the first scene's are while the
/// window opens; <see cref="GeneratedArt"/> takes each one the first time its name is met, waiting if it is not done.
/// Started and taken on the main thread only.
/// </summary>
public sealed class ArtAhead
{
    /// <summary>The splash's logo: the one large image of the game's first frame.</summary>
    internal static readonly ArtKey SplashLogo = ArtKey.Sprite(Script.Templates.UiAtlas.UiName, Script.Templates.UiAtlas.Logo);

    private readonly Dictionary<ArtKey, Task<SkinImage?>> painting = new();

    /// <summary>Starts painting the game's first scene's large images.</summary>
    public void StartFirstScene() => Start(SplashLogo);

    internal void Start(ArtKey key) => painting.TryAdd(key, Task.Run(() => GeneratedArt.Paint(key)));

    /// <summary>The image painted ahead under this name, once: later asks for it find it among the made images.</summary>
    internal bool TryTake(ArtKey key, out SkinImage? image)
    {
        image = null;
        if (!painting.Remove(key, out var task)) return false;
        image = task.GetAwaiter().GetResult();
        return true;
    }
}
