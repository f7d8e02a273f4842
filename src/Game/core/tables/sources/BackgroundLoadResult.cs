using Script.Source.Backend.Result;

namespace Script.Source.TableDataSource;

/// <summary>
/// Waits while a text is loaded off the main thread; reading it then turns the text into the value, so that a load
/// error or a bad text becomes the result's failure. A read before the load has finished waits for it.
/// </summary>
public sealed class BackgroundLoadResult<T>(Task<string?> load, Func<string?, T> read) : ResultYieldInstruction<T>
{
    public override bool IsWaiting => !load.IsCompleted;

    public override Result<T> Current => Result.RunCatching(() => read(load.GetAwaiter().GetResult()));
}
