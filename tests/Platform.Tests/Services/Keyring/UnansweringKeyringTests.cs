/*
 * Freezes a keyring under a connected client and expects its read, write and delete to end in a
 * TimeoutException. The constructor connects first and freezes second, so that the timeout hits
 * the call under test and not the connecting. Each case has its own KeyringSession, since a frozen
 * one could not serve other tests.
 */
using Platform.Services.Keyring;

namespace Platform.Tests.Services.Keyring;

/// <summary>A keyring that keeps its name on the bus but has stopped answering, as a hung service does: each call fails in time.</summary>
public sealed class UnansweringKeyringTests : IDisposable
{
    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromMilliseconds(500);

    private static readonly Dictionary<string, string> Attributes = new()
    {
        [SecretServiceProtectedStore.ApplicationAttribute] = "Tallowmere-test",
        [SecretServiceProtectedStore.KeyAttribute] = "session",
    };

    private readonly KeyringSession keyring = new();
    private readonly SecretServiceClient client;

    public UnansweringKeyringTests()
    {
        try
        {
            client = keyring.Connect(ReplyTimeout);
            keyring.Freeze();
        }
        catch
        {
            // xUnit does not call Dispose on a class whose constructor threw, so the keyring has
            // to be ended here.
            keyring.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        client.Dispose();
        keyring.Dispose();
    }

    public enum Call { Read, Write, Delete }

    [Theory]
    [InlineData(Call.Read)]
    [InlineData(Call.Write)]
    [InlineData(Call.Delete)]
    public async Task A_call_the_keyring_never_answers_fails_in_time(Call call)
    {
        await Assert.ThrowsAsync<TimeoutException>(() => call switch
        {
            Call.Read => client.ReadAsync(Attributes),
            Call.Write => client.WriteAsync("Tallowmere-test", Attributes, "token"),
            _ => client.DeleteAsync(Attributes),
        });
    }
}
