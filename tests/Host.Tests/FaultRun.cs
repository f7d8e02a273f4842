using System.Globalization;
using Tallowmere.Server;
using Tallowmere.Server.Faults;
using Tallowmere.Server.State;

namespace Host.Tests;

/// <summary>
/// The app played in the window against the local server while a share of every call fails at random (dropped,
/// answered past the client's time-out, empty, malformed or a 500 page): a sign-up, drags over the relic, the hub's
/// windows, scene changes, a logout and login, a visit, and two relaunches over the same data folder. Then, faults
/// off, the client is given time to settle, makes a last grab, and its totals are set beside the server's.
/// </summary>
public sealed class FaultRun(int seed, TimeSpan playTime, double rate = FaultRun.Rate)
{
    public const double Rate = 0.3;
    public const string Account = "faulty1";
    public const string Password = "secret1";

    /// <summary>Past the client's 30 s time-out, so the reply comes to a caller that has given up.</summary>
    private static readonly TimeSpan LateBy = TimeSpan.FromSeconds(35);

    /// <summary>
    /// For what was in flight when the faults went off to land: the replies held back go out then, so only the
    /// client's work on them is left.
    /// </summary>
    private const double SettleSeconds = 8;

    /// <summary>
    /// The start-up's remote configuration, update check and table downloads: on a fresh install a failed fetch of the
    /// configuration leaves the default app status, maintenance, whose tip quits the app; a failed check stops the
    /// start-up on the splash for good; and a failed download restarts the download from the first table, so a launch
    /// would hardly ever get through them.
    /// </summary>
    private static readonly string[] Spared = ["/RemoteConfig.json", "/UpdateInfo.json", "/Json/"];

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-faults-{Guid.NewGuid():N}");

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Plays the run; its folder, with the scripts, dumps and logs, is kept when the run fails.</summary>
    public async Task<FaultTable> PlayAsync()
    {
        Directory.CreateDirectory(PathOf("game"));
        var table = await PlayInAsync();
        if (table.Passes) Directory.Delete(folder, recursive: true);
        return table with { Folder = folder };
    }

    private async Task<FaultTable> PlayInAsync()
    {
        var launches = new List<HostRun>();
        var share = playTime.TotalSeconds / 3;
        RandomFaults drawn;
        await using (var server = new GameServer(new ServerOptions { DataDirectory = PathOf("server") }))
        {
            var url = await server.StartAsync(port: 0);
            File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
            // A device that has been through the tutorial: the new player enters the relic at once.
            File.WriteAllText(PathOf("game/prefs.json"), """{"TeacherStep":{"int":5}}""");
            server.Faults.Randomly(rate, seed, LateBy, Spared);

            launches.Add(await LaunchAsync("first.txt", new FaultScript().Enter(Account, Password, signUp: true).Line($"dump {PathOf("entered-1.txt")}").Play(share)));
            launches.Add(await LaunchAsync("second.txt", new FaultScript().Enter(Account, Password).Line($"dump {PathOf("entered-2.txt")}").Play(share)));
            var faultsOff = PathOf("faults-off.txt");
            // The logout comes after most of the play: a player who has caught one spirit or none is new again after a
            // logout, and is led through the tutorial rather than into the relic.
            var last = new FaultScript().Enter(Account, Password).Line($"dump {PathOf("entered-3.txt")}").Play(share)
                .LogOutAndIn(Account, Password).Line($"dump {PathOf("logged-in.txt")}").Visit().Line($"dump {faultsOff}").Wait(SettleSeconds)
                .Enter(Account, Password, tries: 1).LastGrab(PathOf("before.txt"), PathOf("after.txt"));
            var third = LaunchAsync("third.txt", last);
            while (!third.IsCompleted && !File.Exists(faultsOff)) await Task.WhenAny(third, Task.Delay(200));
            drawn = server.Faults.LastRandom!;
            server.Faults.Clear();
            launches.Add(await third);
        }

        using var state = GameState.Open(PathOf("server"));
        var user = state.Read(data => data.FindByAccount(Account));
        foreach (var (launch, i) in launches.Select((launch, i) => (launch, i)))
            File.WriteAllText(PathOf($"launch-{i + 1}.log"), launch.ToString());
        return FaultTable.Of(launches, user, ReadOrEmpty("before.txt"), ReadOrEmpty("after.txt"), ReadOrEmpty("game/crash.log"), drawn);
    }

    private string ReadOrEmpty(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";

    private async Task<HostRun> LaunchAsync(string name, FaultScript script)
    {
        File.WriteAllText(PathOf(name), script.Line("quit").ToString());
        // Frame time runs about as fast as real time; a busy machine and the replies held back may slow it.
        var limit = TimeSpan.FromSeconds(script.Seconds * 3 + 180);
        return await Task.Run(() => HostRun.Start(limit, "--fixed-delta", "--script", PathOf(name), "--data-dir", PathOf("game")));
    }

    /// <summary>The run's settings from FAULT_RUN_SEED and FAULT_RUN_SECONDS, else the given ones.</summary>
    public static FaultRun FromEnvironment(int seed, TimeSpan playTime) => new(
        Number("FAULT_RUN_SEED") ?? seed,
        Number("FAULT_RUN_SECONDS") is { } seconds ? TimeSpan.FromSeconds(seconds) : playTime);

    private static int? Number(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
