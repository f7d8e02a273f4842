using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// Launches of the app in the window against a local game server of the run's own, in a folder of its own that is
/// removed once the run's tests are done; without an X display nothing is launched and the tests skip.
/// </summary>
public abstract class WindowRun(string name) : IAsyncLifetime
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-{name}-{Guid.NewGuid():N}");

    protected GameServer? Server { get; set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        await PlayAsync();
    }

    /// <summary>Prepares the server and plays the run's launches.</summary>
    protected abstract Task PlayAsync();

    protected ServerOptions DefaultServerOptions => new() { DataDirectory = PathOf("server") };

    /// <summary>Starts the run's server and points the app's settings at it.</summary>
    protected async Task<string> StartServerAsync(ServerOptions? options = null, int port = 0)
    {
        Server = new GameServer(options ?? DefaultServerOptions);
        var url = await Server.StartAsync(port);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        return url;
    }

    protected async Task StopServerAsync()
    {
        if (Server != null) await Server.DisposeAsync();
        Server = null;
    }

    /// <summary>A device that has been through the tutorial: a new player enters the relic at once.</summary>
    protected void SkipTutorial() => File.WriteAllText(PathOf("game/prefs.json"), """{"TeacherStep":{"int":5}}""");

    protected async Task<HostRun> LaunchAsync(string scriptName, string script)
    {
        File.WriteAllText(PathOf(scriptName), script);
        return await Task.Run(() => Launch("--fixed-delta", "--script", PathOf(scriptName), "--data-dir", PathOf("game")));
    }

    /// <summary>Starts the app with these arguments and waits for it to end.</summary>
    protected virtual HostRun Launch(params string[] arguments) => HostRun.Start(arguments);

    public virtual async Task DisposeAsync()
    {
        await StopServerAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
