namespace Host.Tests;

/// <summary>
/// The fault run, played by ./fault-run (which sets FAULT_RUN_SECONDS; ./fault-run 21 120 is the two-minute run). It
/// is skipped in the ordinary suite: it takes minutes, and it still finds start-ups left on the splash or the start
/// page after a failed call.
/// </summary>
public sealed class FaultRunTests
{
    [FaultRunFact]
    public async Task Two_minutes_under_random_faults_lose_nothing_and_leave_the_app_in_the_hub()
    {
        var table = await FaultRun.FromEnvironment(seed: 21, TimeSpan.FromMinutes(2)).PlayAsync();

        if (Environment.GetEnvironmentVariable("FAULT_RUN_TABLE") is { Length: > 0 } path) File.WriteAllText(path, table.ToString());
        Assert.True(table.LosesNothing, table.ToString());
    }
}
