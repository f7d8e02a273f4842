using Platform.Net;
using Script.Source.Backend.Result;

namespace Script.Source.Backend;

/// <summary>Sends a built web request at once and hands back the wait over its reply.</summary>
public interface IResultYieldInstructionFactory
{
    ResultYieldInstruction<T> Create<T>(WebRequest request);
}
