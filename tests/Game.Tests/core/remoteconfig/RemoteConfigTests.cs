/*
 * Checks RemoteConfigSource on top of the HTTP service, with a stub handler in place of the
 * network. Launch builds a source and waits for Init, and Fetch then asks for the values; both run
 * frames of the stage until the callback arrives. The data folder lasts for the whole test, so a
 * second Launch behaves like the next start of the app. Warnings from the stage's log are
 * collected, since several tests expect exactly one.
 */
using Script.Tests.Support;
using System.Net;
using Platform.Logging;
using Platform.Scene;
using Script.Services;
using Script.Source.RemoteConfig;
using Script.Source.Setting;

namespace Script.Tests.RemoteConfig;

public sealed class RemoteConfigTests : IDisposable
{
    private const string ConfigUrl = "http://127.0.0.1:5080/RemoteConfig.json";
    /// <summary>
    /// The doubled backslash is an escaped backslash in JSON, so the announcement arrives with a
    /// backslash and an n, which the source must turn into a line break.
    /// </summary>
    private const string FullConfig =
        """{"AppStatus":-2,"Announcement":"Down for a while\\nBack soon","DomainUrl":"https://game.example","DownloadFileSize":123,"EnableDebug":true}""";

    /// <summary>
    /// Shared by the launches of one test, which is how values activated in the first reach the
    /// second.
    /// </summary>
    private readonly TempDataFolder data = new();
    private readonly Stage stage = new();
    private readonly AppSettings settings = new();
    private readonly List<string> warnings = new();

    public RemoteConfigTests() =>
        stage.Log.Subscribe((kind, message) => { if (kind == LogKind.Warning) warnings.Add(message); });

    public void Dispose() => data.Dispose();

    [Fact]
    public void Defaults_apply_before_any_fetch()
    {
        // The handler could answer with other values, but Init alone must not fetch them.
        var source = Launch(StubHandler.Json(FullConfig));

        Assert.Equal(0, source.AppStatus);
        Assert.Equal("", source.Announcement);
        Assert.Equal(settings.DefaultDomain, source.DomainUrl);
        Assert.Equal(0, source.DownloadFileSize);
        Assert.False(source.EnableDebug);
    }

    [Fact]
    public void Fetched_values_are_activated_with_line_breaks_in_the_announcement()
    {
        var source = Launch(StubHandler.Json(FullConfig));

        Assert.True(Fetch(source));

        Assert.Equal(-2, source.AppStatus);
        Assert.Equal("Down for a while\nBack soon", source.Announcement);
        Assert.Equal("https://game.example", source.DomainUrl);
        Assert.Equal(123, source.DownloadFileSize);
        Assert.True(source.EnableDebug);
    }

    [Fact]
    public void Keys_the_fetch_lacks_keep_their_defaults()
    {
        // A null value counts as a missing key: EnableDebug falls back to false just as the absent
        // DomainUrl falls back to its default.
        var source = Launch(StubHandler.Json("""{"AppStatus":1,"EnableDebug":null}"""));

        Assert.True(Fetch(source));

        Assert.Equal(1, source.AppStatus);
        Assert.Equal(settings.DefaultDomain, source.DomainUrl);
        Assert.False(source.EnableDebug);
    }

    /// <summary>
    /// Holds factories, so each case builds its own handler inside the test. The text names the
    /// case and serves as the assertion message.
    /// </summary>
    public static TheoryData<string, Func<StubHandler>> FailedFetches => new()
    {
        { "server error", () => StubHandler.Status(HttpStatusCode.InternalServerError) },
        { "no connection", StubHandler.Throwing },
        { "not JSON", () => StubHandler.Json("<html>") },
        { "not an object", () => StubHandler.Json("[1,2]") },
    };

    [Theory]
    [MemberData(nameof(FailedFetches))]
    public void Values_activated_in_an_earlier_launch_apply_when_the_next_fetch_fails(string failure, Func<StubHandler> failing)
    {
        // This first fetch has to succeed, since it stores the values that the failing launch
        // falls back on.
        Assert.True(Fetch(Launch(StubHandler.Json(FullConfig))), failure);

        var nextLaunch = Launch(failing());

        Assert.False(Fetch(nextLaunch));
        Assert.Equal(-2, nextLaunch.AppStatus);
        Assert.Equal("https://game.example", nextLaunch.DomainUrl);
        // One warning over both launches: the good fetch logs none and the failed one logs a
        // single line.
        Assert.Single(warnings);
    }

    [Fact]
    public void Continuations_run_on_the_main_thread_inside_a_frame()
    {
        var source = Launch(StubHandler.Json(FullConfig));
        var mainThread = Environment.CurrentManagedThreadId;
        int? fetchThread = null;

        source.FetchAndActiveRemoteConfig(_ => fetchThread = Environment.CurrentManagedThreadId);
        // The callback must not run inside the call itself; it comes later, from a frame, and so
        // on the thread that ticks the stage.
        Assert.Null(fetchThread);
        TickUntil(() => fetchThread != null);

        Assert.Equal(mainThread, fetchThread);
    }

    /// <summary>
    /// The rows are plain http to another host, two other schemes, an address with a user name and
    /// password, and a text that is no address. Each is refused before a request is sent, with one
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("http://game.example/RemoteConfig.json")]
    [InlineData("ftp://127.0.0.1/RemoteConfig.json")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://user:pw@127.0.0.1/RemoteConfig.json")]
    [InlineData("not a url")]
    public void Only_https_or_http_to_this_machine_is_fetched(string url)
    {
        var handler = StubHandler.Json(FullConfig);
        var source = Launch(handler, url);

        Assert.False(Fetch(source));

        Assert.Equal(0, handler.Requests);
        Assert.Single(warnings);
    }

    /// <summary>
    /// Plain http passes for localhost but not for another host, and https passes for another host.
    /// A script address and an empty text read as the default.
    /// </summary>
    [Theory]
    [InlineData("http://evil.example", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("https://game.example/api", true)]
    public void A_remote_domain_that_is_not_trusted_reads_as_the_default_with_one_warning_naming_it(string domain, bool trusted)
    {
        var source = Launch(StubHandler.Json($$"""{"DomainUrl":"{{domain}}"}"""));

        Fetch(source);

        // Read twice on purpose: the check below still expects a single warning, so reading again
        // must not log again.
        Assert.Equal(trusted ? domain : settings.DefaultDomain, source.DomainUrl);
        Assert.Equal(trusted ? domain : settings.DefaultDomain, source.DomainUrl);
        if (trusted) Assert.Empty(warnings);
        else Assert.Contains($"\"{domain}\"", Assert.Single(warnings));
    }

    [Fact]
    public void Init_checks_the_service_then_sets_no_limits_then_hands_over_the_defaults()
    {
        // This service calls back at once, so Init runs to its end without frames and the order of
        // calls can be read off directly.
        var service = new RecordingService();
        var source = new RemoteConfigSource(service, settings, stage.Log);
        source.Init(() => service.Calls.Add("continuation"));

        Assert.Equal(["CheckDependencies", "SetSettings 00:00:00 00:00:00", "SetDefaults", "continuation"], service.Calls);
        // The numbers must be long, as a boxed int 0 does not equal 0L. Announcement has no entry
        // here, although it reads as empty before a fetch.
        Assert.Equal(
            new Dictionary<string, object> { ["AppStatus"] = 0L, ["DomainUrl"] = settings.DefaultDomain, ["DownloadFileSize"] = 0L, ["EnableDebug"] = false },
            service.Defaults);
    }

    private RemoteConfigSource Launch(StubHandler handler, string url = ConfigUrl)
    {
        var source = new RemoteConfigSource(new HttpRemoteConfigService(url, data.Folder, stage, handler), settings, stage.Log);
        var ready = false;
        source.Init(() => ready = true);
        // Init's continuation may need frames to arrive, so a source is handed out just when it is
        // ready to fetch.
        TickUntil(() => ready);
        return source;
    }

    private bool Fetch(RemoteConfigSource source)
    {
        // Null means no answer yet, which keeps a failed fetch, false, apart from one still
        // running.
        bool? activated = null;
        source.FetchAndActiveRemoteConfig(outcome => activated = outcome);
        TickUntil(() => activated != null);
        return activated!.Value;
    }

    /// <summary>Runs frames while background work finishes; the bound only keeps a broken fetch from hanging the run.</summary>
    private void TickUntil(Func<bool> condition)
    {
        var giveUp = DateTime.UtcNow.AddSeconds(30);
        while (!condition())
        {
            if (DateTime.UtcNow > giveUp) throw new TimeoutException("the remote configuration never called back");
            stage.Tick(1f / 60f);
            // Gives background threads a chance to run between frames, since the fetch doesn't
            // finish on this thread alone.
            Thread.Yield();
        }
    }

    /// <summary>
    /// Notes the order of the set-up calls and keeps the defaults it is given. It answers inline,
    /// and its fetch reports failure.
    /// </summary>
    private sealed class RecordingService : IRemoteConfigService
    {
        public List<string> Calls { get; } = new();
        public IReadOnlyDictionary<string, object>? Defaults { get; private set; }

        public void CheckDependencies(Action onChecked)
        {
            Calls.Add("CheckDependencies");
            onChecked();
        }

        public void SetSettings(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) =>
            Calls.Add($"SetSettings {fetchTimeout} {minimumFetchInterval}");

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
        {
            Calls.Add("SetDefaults");
            Defaults = defaults;
        }

        public void FetchAndActivate(Action<bool> onDone) => onDone(false);
        public long GetInt(string key) => 0;
        public string GetString(string key) => "";
        public bool GetBool(string key) => false;
    }
}
