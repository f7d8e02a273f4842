/*
 * Runs SecretServiceProtectedStore and the chooser against one KeyringSession that the tests of
 * the class share. Open and Connect give each caller a new client and record it in clients, which
 * Dispose ends after the test while the keyring stays up for the next. A value written through one
 * connection is read through another, so it must have reached the keyring to be seen.
 */
using Platform.Services;
using Platform.Services.Keyring;

namespace Platform.Tests.Services.Keyring;

public sealed class SecretServiceProtectedStoreTests(KeyringSession keyring) : IClassFixture<KeyringSession>, IDisposable
{
    private const string Secret = "token-hunter2";

    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own application name and
    /// does not see what earlier cases left in the shared keyring.
    /// </summary>
    private readonly string application = "Tallowmere-" + Guid.NewGuid().ToString("N");
    private readonly List<string> warnings = new();
    private readonly List<SecretServiceClient> clients = new();

    public void Dispose()
    {
        foreach (var client in clients) client.Dispose();
    }

    private SecretServiceProtectedStore Open() => Open(application);

    private SecretServiceProtectedStore Open(string app) =>
        new(Connect(), app, warnings.Add, TimeSpan.FromSeconds(30));

    private SecretServiceClient Connect()
    {
        var client = keyring.Connect();
        clients.Add(client);
        return client;
    }

    [Fact]
    public void The_session_is_encrypted_when_the_keyring_offers_it()
    {
        Assert.True(Connect().Encrypted);
    }

    [Fact]
    public void Values_written_overwritten_and_cleared_are_seen_by_a_new_connection()
    {
        var first = Open();
        first.Write("session", "old");
        first.Write("session", Secret);
        first.Write("refresh", "r");
        first.Clear("refresh");

        var second = Open();

        Assert.Equal(Secret, second.Read("session"));
        Assert.Null(second.Read("refresh"));
        Assert.Null(second.Read("never"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Each_key_is_one_item_labelled_with_the_app()
    {
        var store = Open();
        store.Write("session", "a");
        store.Write("session", "b");

        Assert.Equal("b", Open().Read("session"));
        // The second write has to replace the first item: another item under the same key would
        // add a second label to this list.
        Assert.Equal([application], keyring.Labels(application, "session"));
    }

    [Fact]
    public void Values_of_another_app_stay_apart()
    {
        Open().Write("session", Secret);

        var other = Open(application + "-other");

        Assert.Null(other.Read("session"));
    }

    /// <summary>
    /// The empty string must come back as an empty string, not as the null that stands for a
    /// missing key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a value with ünïcödé and \"quotes\"")]
    [InlineData("a value of exactly sixteen b")]
    public void Any_text_comes_back_as_written(string value)
    {
        Open().Write("session", value);

        Assert.Equal(value, Open().Read("session"));
    }

    [Fact]
    public void The_chooser_moves_the_files_values_into_the_keyring_once()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Path);
        var file = new FileProtectedStore(folder, warnings.Add);
        file.Write("session", Secret);
        file.Write("login", "code-1");
        var infos = new List<string>();

        // With no kind asked for and a keyring that answers, the chooser takes the keyring and
        // moves both file entries over.
        var store = ProtectedStoreChooser.Open(folder, application, null, keyring.Address, TimeSpan.FromSeconds(30), infos.Add, warnings.Add);

        Assert.Equal(Secret, store.Read("session"));
        Assert.Equal("code-1", Open().Read("login"));
        // A second file store on the folder finds no keys, and the raw text is checked as well;
        // ReadAllText would throw if the file were gone, so the emptied file has to stay.
        Assert.Empty(new FileProtectedStore(folder, warnings.Add).Keys);
        Assert.DoesNotContain(Secret, File.ReadAllText(Path.Combine(temp.Path, FileProtectedStore.FileName)));
        Assert.Contains("Secret Service", Assert.Single(infos));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_file_asked_for_is_used_though_the_keyring_answers()
    {
        using var temp = new TempFolder();
        var infos = new List<string>();

        var store = ProtectedStoreChooser.Open(new DataFolder(temp.Path), application, ProtectedStoreKind.File, keyring.Address,
            TimeSpan.FromSeconds(30), infos.Add, warnings.Add);
        store.Write("session", Secret);

        Assert.IsType<FileProtectedStore>(store);
        // Open goes to the keyring under the same application name, so null shows that the write
        // did not reach it.
        Assert.Null(Open().Read("session"));
        Assert.Equal("Protected store: secure.json, as the settings ask", Assert.Single(infos));
    }
}
