/*
 * Starts the app with a settings file that holds text under SimulatedAdsFailLoads, then checks the
 * exit code and the error output.
 */
namespace Host.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-settings-{Guid.NewGuid():N}");

    public void Dispose()
    {
        // The test creates the folder itself, so it may be missing if that step failed.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_wrongly_typed_settings_file_ends_the_launch_with_code_2_naming_the_file_and_the_key()
    {
        Directory.CreateDirectory(folder);
        var settings = Path.Combine(folder, "appsettings.json");
        File.WriteAllText(settings, """{"SimulatedAdsFailLoads": "yes"}""");

        var run = HostRun.Start("--offscreen", "--frames", "1", "--data-dir", folder);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(settings, run.Errors);
        Assert.Contains("\"SimulatedAdsFailLoads\"", run.Errors);
        // The launch must end through its own error report, not through a crash that happens to
        // mention the file.
        Assert.DoesNotContain("Unhandled exception", run.Errors);
    }
}
