/*
 * Checks which web addresses may be opened, how the browser is launched and how quitting is
 * signalled. No test starts a browser: refused addresses throw first, and launches are examined as
 * the start info that BrowserLaunch returns. That method takes the platform as an argument, so the
 * Unix and Windows forms can both be checked on one machine.
 */
using System.Runtime.InteropServices;
using Platform.Services;

namespace Platform.Tests.Services;

public sealed class AppControlTests
{
    [Theory]
    [InlineData("http://example.com", true)]
    [InlineData("https://example.com/store?item=1#top", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("/relative/page", false)]
    [InlineData("relative/page", false)]
    [InlineData("example.com", false)]
    [InlineData("http://", false)]
    [InlineData("http:/example.com", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_urls_are_allowed(string? url, bool allowed) =>
        Assert.Equal(allowed, WebUrl.IsAllowed(url));

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void Opening_a_refused_url_throws_an_argument_exception_naming_it_before_anything_starts(string url)
    {
        var warnings = new List<string>();
        var desktop = new DesktopAppControl(warnings.Add);
        var recording = new RecordingAppControl();

        // Assert.Throws returns the exception, so its message can be searched for the refused
        // address.
        Assert.Contains(url, Assert.Throws<ArgumentException>(() => desktop.OpenUrl(url)).Message);
        Assert.Contains(url, Assert.Throws<ArgumentException>(() => recording.OpenUrl(url)).Message);
        Assert.Empty(recording.OpenedUrls);
        Assert.Empty(warnings);
    }

    public static TheoryData<string, string> Launchers => new()
    {
        { "Linux", "xdg-open" },
        { "FreeBSD", "xdg-open" },
        { "OSX", "open" },
    };

    [Theory]
    [MemberData(nameof(Launchers))]
    public void On_unix_the_url_is_the_launchers_one_and_only_argument(string platform, string launcher)
    {
        // Spaces, quotes and a semicolon would split or end a command if a shell ever read this
        // text.
        var url = WebUrl.Parse("https://example.com/a b?q=\"x\";rm -rf ~");

        var start = BrowserLaunch.StartInfoFor(url, OSPlatform.Create(platform));

        Assert.Equal(launcher, start.FileName);
        Assert.False(start.UseShellExecute);
        // ArgumentList carries the address as one element. Arguments must stay empty, since a
        // process can't start with both filled.
        Assert.Equal("", start.Arguments);
        Assert.Equal(url.AbsoluteUri, Assert.Single(start.ArgumentList));
    }

    [Fact]
    public void On_windows_the_url_goes_to_the_shell_with_no_arguments()
    {
        var url = WebUrl.Parse("https://example.com/page");

        var start = BrowserLaunch.StartInfoFor(url, OSPlatform.Windows);

        Assert.True(start.UseShellExecute);
        // With shell execution the address itself stands as the file name, and the system picks
        // the program that opens it.
        Assert.Equal(url.AbsoluteUri, start.FileName);
        Assert.Empty(start.ArgumentList);
    }

    [Fact]
    public void Quitting_raises_the_flag_and_tells_the_host_once()
    {
        var control = new DesktopAppControl(_ => { });
        var told = 0;
        control.QuitRequested += () => told++;

        control.Quit();
        // The second call leaves the flag up but raises no second event, so the count stays at 1.
        control.Quit();

        Assert.True(control.IsQuitRequested);
        Assert.Equal(1, told);
    }
}
