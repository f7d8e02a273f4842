namespace Host.Tests;

public sealed class FaultRunTests
{
    [DisplayFact]
    public async Task Two_minutes_under_random_faults_lose_nothing_and_leave_the_app_in_the_hub()
    {
        var table = await FaultRun.FromEnvironment(seed: 21, TimeSpan.FromMinutes(2)).PlayAsync();

        if (Environment.GetEnvironmentVariable("FAULT_RUN_TABLE") is { Length: > 0 } path) File.WriteAllText(path, table.ToString());
        Assert.True(table.LosesNothing, table.ToString());
    }
}
