namespace Host.Tests;

/// <summary>
/// The fault run's short version, from a fixed seed: a minute of play over the relic and the hub's windows, which with
/// the three entries, the visit, the logout and the last grab comes to about two minutes of frame time. ./fault-run
/// plays it for the seed and the play time it is given (FAULT_RUN_SEED, FAULT_RUN_SECONDS) and keeps its table.
/// </summary>
public sealed class FaultRunTests
{
    [DisplayFact]
    public async Task Two_minutes_under_random_faults_lose_nothing_and_leave_the_app_usable_in_the_hub()
    {
        var table = await FaultRun.FromEnvironment(seed: 21, TimeSpan.FromMinutes(1)).PlayAsync();

        if (Environment.GetEnvironmentVariable("FAULT_RUN_TABLE") is { Length: > 0 } path) File.WriteAllText(path, table.ToString());
        Assert.True(table.Passes, table.ToString());
    }
}
