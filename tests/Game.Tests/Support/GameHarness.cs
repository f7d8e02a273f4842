using Platform.Audio;
using Platform.Injection;
using Platform.Resources;
using Platform.Scene;
using Platform.Services;
using Platform.Services.Keyring;
using Script.Di;
using Script.Source.Setting;

namespace Script.Tests.Support;

/// <summary>
/// The whole game on a headless stage, as the host starts it: the shipped tables and texts, a temporary data
/// folder, silent sound, recorded quits and links, and the server at the given address.
/// </summary>
public sealed class GameHarness : IDisposable
{
    /// <param name="startScene">false: only the services and templates, without the splash's start-up running.</param>
    public GameHarness(string serverUrl, bool startScene = true, Action<IPreferences>? beforeStart = null)
    {
        Folder = new DataFolder(Path.Combine(Path.GetTempPath(), "tallowmere-game-" + Guid.NewGuid().ToString("N")));
        Stage.Log.Subscribe((kind, message) => Log.Add($"{kind}: {message}"));
        var settings = new AppSettings { DefaultDomain = serverUrl, RemoteConfigUrl = serverUrl + "/RemoteConfig.json" };
        var environment = new AppEnvironment(
            Stage,
            Folder,
            new FolderResourceStore(Path.Combine(AppContext.BaseDirectory, "Resources")),
            new SilentAudioDevice(() => Stage.Clock.UnscaledTime, _ => true),
            App,
            settings,
            // The tests never reach the desktop's keyring of whoever runs them.
            ProtectedStoreKind.File);
        beforeStart?.Invoke(new FilePreferences(Folder, _ => { }));
        Container = startScene ? GameApp.Start(environment) : GameApp.CreateContainer(environment);
    }

    public Stage Stage { get; } = new();
    public DataFolder Folder { get; }
    public RecordingAppControl App { get; } = new();
    public Container Container { get; }
    public List<string> Log { get; } = new();

    public T? Find<T>() where T : class => Stage.UiRoot.GetComponentInChildren<T>();

    /// <summary>The first view of this class under the UI root that matches, live ones only.</summary>
    public T? Find<T>(Func<T, bool> match) where T : class => Stage.UiRoot.GetComponentsInChildren<T>().FirstOrDefault(match);

    /// <summary>Runs frames until the condition holds; fails the test after ten simulated seconds of waiting.</summary>
    public void RunUntil(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > 600 && DateTime.UtcNow > deadline)
                throw new Xunit.Sdk.XunitException($"gave up waiting for {what}; log:\n{string.Join("\n", Log)}");
            Stage.Tick(1f / 60f);
            if (frame > 600) Thread.Sleep(5);
        }
    }

    /// <summary>Loads the built-in string table, as the splash does first.</summary>
    public void LoadTexts()
    {
        var wait = Container.Resolve<Script.Source.StringResource>("resource").LoadResourceString();
        RunUntil(() => !wait.IsWaiting, "the built-in string table");
        wait.Current.GetOrThrow();
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Stage.Tick(1f / 60f);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder.Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
