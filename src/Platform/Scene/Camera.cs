using System.Numerics;

namespace Platform.Scene;

/// <summary>
/// An orthographic camera: world units are logical pixels, y up, and the camera's position is the screen's centre.
/// </summary>
public sealed class Camera : Component
{
    public bool IsMain { get; set; } = true;

    public Vector2 ScreenSize => Stage?.ScreenSize ?? Stage.DefaultScreenSize;

    /// <summary>Maps world coordinates to screen pixels (origin upper left, y down).</summary>
    public Matrix4x4 WorldToScreen
    {
        get
        {
            var size = ScreenSize;
            var position = Node.WorldPosition;
            return Matrix4x4.CreateTranslation(-position.X, -position.Y, 0f)
                * Matrix4x4.CreateScale(1f, -1f, 1f)
                * Matrix4x4.CreateTranslation(size.X / 2f, size.Y / 2f, 0f);
        }
    }

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var size = ScreenSize;
        var position = Node.WorldPosition;
        return new Vector3(screen.X - size.X / 2f + position.X, size.Y / 2f - screen.Y + position.Y, 0f);
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var screen = Vector3.Transform(world, WorldToScreen);
        return new Vector2(screen.X, screen.Y);
    }

    protected override void OnEnabled() => Stage!.AddCamera(this);

    protected override void OnDisabled() => Stage?.RemoveCamera(this);
}
