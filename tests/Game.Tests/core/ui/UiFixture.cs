using Script.Tests.Support;
using System.Numerics;
using Platform.Audio;
using Platform.Injection;
using Platform.Scene;
using Platform.Services;
using Platform.Templates;
using Platform.Timing;
using Script.Manager;
using Script.Services;
using Script.Source.Setting;
using Script.Templates;

namespace Script.Tests.Ui;

/// <summary>
/// A stage with the container, the UI kit's templates and the sound manager as the app wires them, a player that
/// taps at world points, and a record of the effects played.
/// </summary>
public sealed class UiFixture
{
    public const float Frame = 1f / 60f;

    public UiFixture()
    {
        Device = new RecordingAudioDevice(() => Stage.Clock.UnscaledTime);
        PlayerSetting = new PlayerSetting(Preferences);
        Mediation = new SimulatedAdMediation(Stage);
        SoundTemplates.Register(Templates);
        CoreTemplates.Register(Templates);
        Container = new Container(Templates, Stage);
        Container.RegisterInstance(Container, "Di");
        Container.RegisterInstance(new AudioSystem(Device, Stage.Log, Stage.Clock));
        Container.RegisterInstanceAs<ISoundSetting>(new SoundSetting(Preferences));
        Container.RegisterInstanceAs<IPlayerSetting>(PlayerSetting);
        Container.RegisterInstanceAs<IClock>(Clock);
        Container.RegisterInstanceAs<IAdMediation>(Mediation);
        Container.RegisterFromTemplate<SoundManager>(SoundTemplates.MusicControl);
        Container.Resolve<SoundManager>();
    }

    public Stage Stage { get; } = new();
    public TemplateRegistry Templates { get; } = new();
    public Container Container { get; }
    public InMemoryPreferences Preferences { get; } = new();
    public RecordingAudioDevice Device { get; }
    public ManualClock Clock { get; } = new(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero));

    public IPlayerSetting PlayerSetting { get; }
    public SimulatedAdMediation Mediation { get; }

    /// <summary>The effects played so far, by name, oldest first.</summary>
    public IReadOnlyList<string> Effects =>
        Device.Played.Where(path => path.StartsWith(SoundManager.AudioPath, StringComparison.Ordinal))
            .Select(path => path[SoundManager.AudioPath.Length..]).ToList();

    public T Build<T>(string path) where T : class => Container.Instantiate<T>(path, Stage.UiRoot);

    /// <summary>Registers a test template and builds it under the UI root.</summary>
    public T Build<T>(string path, Func<Node> template) where T : class
    {
        Templates.Register(path, template);
        return Build<T>(path);
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Tick(Frame);
    }

    /// <summary>Lets real time pass in frames.</summary>
    public void Wait(float seconds) => Tick((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Presses in one frame and releases in the next over a point of the world.</summary>
    public void Tap(Vector3 world)
    {
        var screen = ToScreen(world);
        Stage.Input.SetPointer(screen, true);
        Tick();
        Stage.Input.SetPointer(screen, false);
        Tick();
    }

    public void Tap(Node node) => Tap(node.WorldPosition);

    /// <summary>Presses over a world point, moves the pointer by a world distance over a few frames, holds still and releases.</summary>
    public void Drag(Vector3 world, Vector2 by)
    {
        const int steps = 5;
        var start = ToScreen(world);
        var end = ToScreen(world + new Vector3(by, 0f));
        Stage.Input.SetPointer(start, true);
        Tick();
        for (var step = 1; step <= steps; step++)
        {
            Stage.Input.SetPointer(Vector2.Lerp(start, end, step / (float)steps), true);
            Tick();
        }
        // Held still before the release so that no flick carries the drag on.
        Tick(30);
        Stage.Input.SetPointer(end, false);
        Tick();
    }

    /// <summary>The screen point of a world point: world (0, 0) is the screen's centre, y up.</summary>
    public static Vector2 ToScreen(Vector3 world) => new(world.X + 360f, 640f - world.Y);
}
