/*
 * Checks that ProtectedStoreChooser.Open falls back to the file store when the keyring is absent,
 * unreachable or silent. The theory turns a Bus case into an address through AddressOf, which also
 * sets up whatever must sit at that address, then compares the chosen store, its value and the
 * logged reason. Anything AddressOf starts goes into owned, which Dispose ends after the test.
 */
using System.Net.Sockets;
using Platform.Services;
using Platform.Services.Keyring;

namespace Platform.Tests.Services.Keyring;

/// <summary>Launches where the keyring cannot be had: each takes the file, says why in one line, and keeps its values.</summary>
public sealed class ProtectedStoreChooserTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly List<string> infos = new();
    private readonly List<string> warnings = new();
    private readonly List<IDisposable> owned = new();

    public void Dispose()
    {
        // The owned things go first, since one of them may have its socket inside the temp folder.
        foreach (var thing in owned) thing.Dispose();
        temp.Dispose();
    }

    public enum Bus { None, NothingListens, NoKeyringOnIt, NeverAnswers, KeyringNeverAnswers }

    [Theory]
    [InlineData(Bus.None, 30, "there is no session bus")]
    [InlineData(Bus.NothingListens, 30, "the session bus cannot be reached (DBusConnectFailedException)")]
    [InlineData(Bus.NoKeyringOnIt, 30, "the Secret Service is not available (org.freedesktop.DBus.Error.ServiceUnknown)")]
    [InlineData(Bus.NeverAnswers, 0.5, "the Secret Service did not answer within 0.5 s")]
    [InlineData(Bus.KeyringNeverAnswers, 0.5, "the Secret Service did not answer within 0.5 s")]
    public void Without_a_keyring_the_file_is_chosen_and_the_log_says_why(Bus bus, double seconds, string why)
    {
        var folder = new DataFolder(temp.Path);
        // Written before the chooser runs, so reading the token back later shows that the fallback
        // picks up what the folder already held.
        new FileProtectedStore(folder, warnings.Add).Write("session", "token");

        var store = ProtectedStoreChooser.Open(folder, "Tallowmere", null, AddressOf(bus), TimeSpan.FromSeconds(seconds), infos.Add, warnings.Add);

        Assert.IsType<FileProtectedStore>(store);
        Assert.Equal("token", store.Read("session"));
        Assert.Equal($"Protected store: secure.json, since {why}", Assert.Single(infos));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_keyring_asked_for_but_missing_is_a_warning_and_the_file_is_used()
    {
        // The null address alone rules the keyring out; asking for SecretService moves the reason
        // from infos to warnings.
        var store = ProtectedStoreChooser.Open(new DataFolder(temp.Path), "Tallowmere", ProtectedStoreKind.SecretService, null,
            TimeSpan.FromMilliseconds(500), infos.Add, warnings.Add);

        Assert.IsType<FileProtectedStore>(store);
        Assert.Empty(infos);
        Assert.Contains("though the settings ask for the keyring", Assert.Single(warnings));
    }

    private string? AddressOf(Bus bus)
    {
        switch (bus)
        {
            case Bus.None:
                return null;
            case Bus.NothingListens:
                // Nothing creates this path, so the connect itself fails.
                return "unix:path=" + Path.Combine(temp.Path, "no-bus");
            case Bus.NoKeyringOnIt:
                var privateBus = new PrivateBus();
                owned.Add(privateBus);
                return privateBus.Address;
            case Bus.KeyringNeverAnswers:
                var keyring = new KeyringSession();
                owned.Add(keyring);
                // Frozen only once it is running, so the name still has an owner on the bus and a
                // call goes unanswered instead of being refused.
                keyring.Freeze();
                return keyring.Address;
            default:
                // Takes the connection and never says a word, as a hung bus would.
                var path = Path.Combine(temp.Path, "silent-bus");
                var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                listener.Bind(new UnixDomainSocketEndPoint(path));
                // The kernel completes a connection to a listening socket without an Accept, so
                // the client connects and then waits until its 0.5 s run out.
                listener.Listen();
                owned.Add(listener);
                return "unix:path=" + path;
        }
    }
}
