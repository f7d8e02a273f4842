namespace Platform.Rendering;

/// <summary>What the host draws with: images, text runs and a clipping rectangle, in the order they arrive.</summary>
public interface IRenderer
{
    void DrawImage(in ImageDraw image);
    void DrawText(in TextDraw text);

    /// <summary>Restricts what follows to a screen rectangle, or lifts the restriction with null.</summary>
    void SetClip(ScreenRect? clip);
}
