namespace Platform.Tests.Services.Keyring;

/// <summary>
/// The bus library starts each connection's send and receive loops as async void methods on whichever thread ends the
/// handshake. That must never be a caller's thread: its synchronization context would count the loops as work in
/// flight for as long as the connection lives, and a test framework's waits for that count to fall to zero before it
/// ends a test, so a whole test run once hung on a connection still open.
/// </summary>
public sealed class KeyringConnectionTests(KeyringSession keyring) : IClassFixture<KeyringSession>
{
    // The handshake ends on the calling thread only when the bus's answers are in before it reads them, as a loaded
    // machine's scheduling makes likely: many connections give that its chances.
    private const int Connections = 100;

    [Fact]
    public void Connecting_leaves_no_work_on_the_callers_synchronization_context()
    {
        var caller = new CountingSynchronizationContext();
        var before = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(caller);
        try
        {
            for (var i = 0; i < Connections; i++) keyring.Connect().Dispose();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(before);
        }

        Assert.Equal(0, caller.Started);
    }
}
