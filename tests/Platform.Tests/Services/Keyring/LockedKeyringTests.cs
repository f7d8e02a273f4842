using Platform.Services.Keyring;

namespace Platform.Tests.Services.Keyring;

/// <summary>
/// A keyring locked after the values were stored. Its unlock prompt cannot be shown here (no prompter runs on the
/// private bus), so the service ends it as dismissed: the store reports it and carries on.
/// </summary>
public sealed class LockedKeyringTests(KeyringSession keyring) : IClassFixture<KeyringSession>
{
    private readonly List<string> warnings = new();

    [Fact]
    public void A_dismissed_unlock_prompt_is_a_failed_read_and_write_not_a_crash()
    {
        var application = "Tallowmere-" + Guid.NewGuid().ToString("N");
        using var first = keyring.Connect();
        new SecretServiceProtectedStore(first, application, warnings.Add, TimeSpan.FromSeconds(30)).Write("session", "token");
        keyring.LockDefault();
        using var second = keyring.Connect();
        var store = new SecretServiceProtectedStore(second, application, warnings.Add, TimeSpan.FromSeconds(30));

        var read = store.Read("session");
        var written = store.TryWrite("login", "code");

        Assert.Null(read);
        Assert.False(written);
        Assert.Equal(
            ["could not read \"session\" from the keyring: the keyring's prompt was dismissed",
             "could not write \"login\" to the keyring: the keyring's prompt was dismissed"],
            warnings);
    }
}
