using System.Numerics;
using Platform.Scene;

namespace Platform.Tests.Widgets;

/// <summary>
/// Plays a player's pointer against a stage in world coordinates: the camera puts world (0, 0) at the screen's
/// centre (360, 640) with y pointing down on screen.
/// </summary>
internal static class StageDriver
{
    public const float Frame = 1f / 60f;

    public static Vector2 ToScreen(Vector2 world) => new(360f + world.X, 640f - world.Y);

    /// <summary>Presses in one frame and releases in the next, over the same point.</summary>
    public static void Tap(this Stage stage, Vector2 world)
    {
        stage.Press(world);
        stage.Release(world);
    }

    public static void Press(this Stage stage, Vector2 world)
    {
        stage.Input.SetPointer(ToScreen(world), true);
        stage.Tick(Frame);
    }

    public static void MoveTo(this Stage stage, Vector2 world)
    {
        stage.Input.SetPointer(ToScreen(world), true);
        stage.Tick(Frame);
    }

    public static void Release(this Stage stage, Vector2 world)
    {
        stage.Input.SetPointer(ToScreen(world), false);
        stage.Tick(Frame);
    }

    /// <summary>Turns the mouse wheel with the pointer up over a point, for one frame.</summary>
    public static void Wheel(this Stage stage, Vector2 world, float notches)
    {
        stage.Input.SetPointer(ToScreen(world), false);
        stage.Input.TurnWheel(notches);
        stage.Tick(Frame);
    }

    public static void Run(this Stage stage, int frames, float deltaSeconds = Frame)
    {
        for (var i = 0; i < frames; i++) stage.Tick(deltaSeconds);
    }

    public static RecordingRenderer Draw(this Stage stage)
    {
        var renderer = new RecordingRenderer();
        stage.Renderer.Submit(renderer);
        return renderer;
    }
}
