namespace Host.Tests;

/// <summary>A test that opens a real window, so it is skipped, saying why, where there is no X display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no X display: run the tests through ./run-tests, which starts one with xvfb-run";
    }
}
