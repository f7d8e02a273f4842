/*
 * Builds a SoundManager through the container over a silent device, and exposes its audio sources
 * and the logged warnings so that tests can observe it. The constructor fills the device with
 * clips, registers the audio system, the sound setting and the template, and resolves the manager
 * last, once these are in place.
 */
using Platform.Audio;
using Platform.Injection;
using Platform.Logging;
using Platform.Scene;
using Platform.Services;
using Platform.Templates;
using Script.Manager;

namespace Script.Tests.Sound;

/// <summary>A stage with the sound manager built from its template over a silent device, as the app builds it.</summary>
public sealed class SoundFixture
{
    public static readonly string[] AllClips = ["Sound/Music/Main", "Sound/Music/Relic1", "Sound/Audio/01_Button", "Sound/Audio/10_BuffClock"];

    /// <param name="clips">The sound files that exist; all of <see cref="AllClips"/> by default.</param>
    public SoundFixture(IPreferences? preferences = null, string[]? clips = null)
    {
        Preferences = preferences ?? new InMemoryPreferences();
        // The time is read through a lambda, so ticking the stage also moves the device's time.
        Device = new SilentAudioDevice(() => Stage.Clock.UnscaledTime);
        foreach (var path in clips ?? AllClips) Device.Add(path, 60f);
        var templates = new TemplateRegistry();
        SoundTemplates.Register(templates);
        var container = new Container(templates, Stage);
        container.RegisterInstance(new AudioSystem(Device, Stage.Log, Stage.Clock));
        container.RegisterInstanceAs<ISoundSetting>(new SoundSetting(Preferences));
        container.RegisterFromTemplate<SoundManager>(SoundTemplates.MusicControl);
        // Subscribed before the manager is resolved, so warnings raised while it is built are kept
        // too.
        Stage.Log.Subscribe((kind, message) => { if (kind == LogKind.Warning) Warnings.Add(message); });
        Manager = container.Resolve<SoundManager>();
        // Matched by position only: reordering the audio sources in the template would swap these
        // three without an error.
        var sources = Manager.Node.GetComponents<AudioSource>();
        (Music, Effects, Clock) = (sources[0], sources[1], sources[2]);
    }

    public Stage Stage { get; } = new();
    public IPreferences Preferences { get; }
    public SilentAudioDevice Device { get; }
    public SoundManager Manager { get; }
    public AudioSource Music { get; }
    public AudioSource Effects { get; }
    public AudioSource Clock { get; }
    public List<string> Warnings { get; } = new();
}
