using Platform.Net;
using Script.Source.Backend;
using Script.Source.Backend.Result;

namespace Script.Tests.Backend;

/// <summary>Keeps every request it is handed, with the reply type asked for, and sends nothing.</summary>
public sealed class RecordingFactory : IResultYieldInstructionFactory
{
    public List<(WebRequest Request, Type Reply)> Created { get; } = new();

    public ResultYieldInstruction<T> Create<T>(WebRequest request)
    {
        Created.Add((request, typeof(T)));
        return Brannic.RunCatching<T>(() => throw new InvalidOperationException("not sent"));
    }
}
