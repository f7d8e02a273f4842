namespace Script.Source.Backend.Result;

/// <summary>A result wait seen without its value type, so that combinations of any arity share one implementation.</summary>
internal interface IResultWait : IDisposable
{
    bool IsWaiting { get; }
    object? ReadValueOrThrow();
}
