using Tallowmere.Server.State;

namespace Tallowmere.Server.Tests.Support;

/// <summary>A game state opened over a data folder of its own, deleted afterwards.</summary>
public sealed class StoreFolder : IDisposable
{
    public StoreFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "server-store-" + Guid.NewGuid().ToString("N"));
        State = GameState.Open(Path);
    }

    public string Path { get; }

    public GameState State { get; private set; }

    /// <summary>Closes the store and opens it again over the same folder.</summary>
    public void Reopen()
    {
        State.Dispose();
        State = GameState.Open(Path);
    }

    public void Dispose()
    {
        State.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
