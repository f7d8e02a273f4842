using System.Collections;
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Tasks;

namespace Platform.Driver;

/// <summary>
/// Plays a driver script on a stage as an app-wide frame task, standing in for the player: it feeds
/// <see cref="Stage.Input"/> as the mouse and keyboard would, one action after another. While it runs, the host
/// must leave the pointer to it. A failing command (a click on a missing node, a dump that cannot be written)
/// is logged as an error and ends the run with exit code 1.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>Frames the pointer stays down in a click, so that no frame loop can miss the press.</summary>
    public const int ClickHoldFrames = 2;

    /// <summary>The longest pointer move of one frame in a drag, in logical pixels.</summary>
    public const float DragStepPixels = 24f;

    private const int MinDragStepsPerSegment = 4;

    private readonly Stage stage;
    private readonly DriverScript script;
    private readonly IDriverHost host;
    private FrameTask? task;

    public ScriptRunner(Stage stage, DriverScript script, IDriverHost host)
    {
        this.stage = stage;
        this.script = script;
        this.host = host;
    }

    /// <summary>True from <see cref="Start"/> until the script has ended, failed or quit.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once every command has run without a failure.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Why the script failed, or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>The command being played, or null before the start and after the end.</summary>
    public DriverCommand? Current { get; private set; }

    public void Start()
    {
        if (task != null) throw new InvalidOperationException($"the script {script.Source} has already been started");
        IsRunning = true;
        task = stage.Tasks.Start(Run());
    }

    private IEnumerator Run()
    {
        foreach (var command in script.Commands)
        {
            Current = command;
            switch (command.Kind)
            {
                case DriverCommandKind.Wait:
                    yield return new WaitForSecondsUnscaled((float)command.Amount);
                    break;
                case DriverCommandKind.WaitFor:
                    yield return WaitFor(command);
                    break;
                case DriverCommandKind.Frames:
                    for (var i = 0; i < command.Amount; i++) yield return null;
                    break;
                case DriverCommandKind.Click:
                    if (!TryLocate(command, out var target)) yield break;
                    yield return Click(target);
                    break;
                case DriverCommandKind.ClickIf:
                    if (IsShown(command.Argument)) yield return Click(Locate(stage.Scene.Find(command.Argument)!));
                    break;
                case DriverCommandKind.ClickAt:
                    yield return Click(command.Points[0]);
                    break;
                case DriverCommandKind.Drag:
                    yield return Drag(command.Points);
                    break;
                case DriverCommandKind.Wheel:
                    stage.Input.SetPointer(command.Points[0], false);
                    stage.Input.TurnWheel((float)command.Amount);
                    yield return null;
                    break;
                case DriverCommandKind.Type:
                    stage.Input.TypeText(command.Argument);
                    yield return null;
                    break;
                case DriverCommandKind.Key:
                    stage.Input.PressKey(command.Key);
                    yield return null;
                    break;
                case DriverCommandKind.Screenshot:
                    host.RequestScreenshot(command.Argument);
                    yield return null;
                    break;
                case DriverCommandKind.Dump:
                    if (!TryDump(command)) yield break;
                    break;
                case DriverCommandKind.Quit:
                    End();
                    host.Quit(0);
                    yield break;
            }
        }
        End();
        IsComplete = true;
    }

    /// <summary>Waits until one of the command's nodes is shown, or for its seconds of frame time at most.</summary>
    private IEnumerator WaitFor(DriverCommand command)
    {
        var paths = command.Argument.Split(';');
        var end = stage.Clock.UnscaledTime + command.Amount;
        while (!paths.Any(IsShown) && stage.Clock.UnscaledTime < end - 1e-6) yield return null;
    }

    private IEnumerator Click(Vector2 point)
    {
        stage.Input.SetPointer(point, true);
        for (var i = 0; i < ClickHoldFrames; i++) yield return null;
        stage.Input.SetPointer(point, false);
        yield return null;
    }

    private IEnumerator Drag(IReadOnlyList<Vector2> points)
    {
        var from = points[0];
        stage.Input.SetPointer(from, true);
        yield return null;
        for (var i = 1; i < points.Count; i++)
        {
            var to = points[i];
            var steps = Math.Max(MinDragStepsPerSegment, (int)MathF.Ceiling(Vector2.Distance(from, to) / DragStepPixels));
            for (var step = 1; step <= steps; step++)
            {
                stage.Input.SetPointer(Vector2.Lerp(from, to, step / (float)steps), true);
                yield return null;
            }
            from = to;
        }
        yield return null;
        stage.Input.SetPointer(from, false);
        yield return null;
    }

    /// <summary>The screen point of a node: the centre of its collider, else its origin, seen by the main camera.</summary>
    private bool TryLocate(DriverCommand command, out Vector2 screen)
    {
        screen = default;
        var path = command.Argument;
        var node = stage.Scene.Find(path);
        if (node == null) return Fail(command, $"no node at path \"{path}\"");
        if (!node.ActiveInHierarchy) return Fail(command, $"the node \"{path}\" is not active");
        var camera = stage.MainCamera;
        if (camera == null) return Fail(command, $"there is no main camera to click \"{path}\" through");
        screen = Locate(node);
        return true;
    }

    /// <summary>True when the node is there, active and seen through a main camera, so a click on it can be played.</summary>
    private bool IsShown(string path) =>
        stage.Scene.Find(path) is { ActiveInHierarchy: true } && stage.MainCamera != null;

    private Vector2 Locate(Node node)
    {
        var collider = node.GetComponent<Collider>();
        var world = collider != null ? node.TransformPoint(new Vector3(collider.Center, 0f)) : node.WorldPosition;
        return stage.MainCamera!.WorldToScreenPoint(world);
    }

    private bool TryDump(DriverCommand command)
    {
        try
        {
            SceneDump.Write(stage, command.Argument);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Fail(command, $"cannot write the dump \"{command.Argument}\": {exception.Message}");
        }
    }

    private bool Fail(DriverCommand command, string reason)
    {
        Failure = $"{script.Source} line {command.Line}: {reason}";
        stage.Log.Error($"driver script failed: {Failure}");
        End();
        host.Quit(1);
        return false;
    }

    private void End()
    {
        IsRunning = false;
        Current = null;
    }
}
