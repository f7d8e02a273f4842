/*
 * Checks how LaunchOptions.Parse turns command-line arguments into settings: a full set, an empty
 * set and a table of mistakes. Mistakes must raise a FormatException whose message names the
 * option and what it expects.
 */
using Platform.Driver;
using Platform.Services.Keyring;

namespace Platform.Tests.Driver;

public class LaunchOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The script path is one array element, so its space is kept.
        var options = LaunchOptions.Parse([
            "--demo", "--offscreen", "--fixed-delta", "--frames", "90", "--seconds", "1.5", "--script", "a b.txt",
            "--screenshot", "shot.png", "--dump", "tree.txt", "--data-dir", "/tmp/data", "--window", "360x640",
            "--protected-store", "secret-service",
        ]);

        // Assert.Equal compares by value here, so an option that is misread, or one that disturbs
        // another setting, fails the test.
        Assert.Equal(new LaunchOptions
        {
            Demo = true, Offscreen = true, FixedDelta = true, Frames = 90, Seconds = 1.5, ScriptPath = "a b.txt",
            ScreenshotPath = "shot.png", DumpPath = "tree.txt", DataDir = "/tmp/data", WindowWidth = 360, WindowHeight = 640,
            ProtectedStore = ProtectedStoreKind.SecretService,
        }, options);
    }

    [Fact]
    public void No_options_opens_a_portrait_window_that_fits_small_screens()
    {
        var options = LaunchOptions.Parse([]);

        Assert.Equal((540, 960), (options.WindowWidth, options.WindowHeight));
        Assert.False(options.Demo);
        Assert.Null(options.Frames);
        Assert.Null(options.ProtectedStore);
    }

    /// <summary>
    /// An option name does not count as a value, so --frames followed by --demo is reported as
    /// missing its value. Zero is refused both as a frame count and as a window side.
    /// </summary>
    [Theory]
    [InlineData("--fast", "unknown option \"--fast\"")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --demo", "--frames needs a value")]
    [InlineData("--frames 0", "--frames needs a positive whole number")]
    [InlineData("--seconds never", "--seconds needs a positive number")]
    [InlineData("--window 540", "--window needs a size such as 540x960")]
    [InlineData("--window 0x960", "--window needs a size such as 540x960")]
    [InlineData("--protected-store keyring", "--protected-store needs file or secret-service, got \"keyring\"")]
    public void A_bad_command_line_says_what_is_wrong(string commandLine, string reason)
    {
        // Splitting at spaces is enough because no row has a value containing one.
        var exception = Assert.Throws<FormatException>(() => LaunchOptions.Parse(commandLine.Split(' ')));

        Assert.Contains(reason, exception.Message);
    }
}
