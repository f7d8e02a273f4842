using Script.Source.Backend;

namespace Script.Extension;

/// <summary>The network failures of this game that came in a row: any other failure ends the run.</summary>
internal sealed class NetworkFailureRun
{
    public int InARow { get; private set; }

    public void Add(Exception failure) => InARow = failure is NetworkException ? InARow + 1 : 0;
}
