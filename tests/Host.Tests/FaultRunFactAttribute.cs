namespace Host.Tests;

/// <summary>A window test that runs only when ./fault-run asks for it, with an X display.</summary>
public sealed class FaultRunFactAttribute : FactAttribute
{
    public FaultRunFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("FAULT_RUN_SECONDS")))
            Skip = "the fault run takes minutes: ./fault-run plays it";
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no X display: ./fault-run starts one with xvfb-run";
    }
}
