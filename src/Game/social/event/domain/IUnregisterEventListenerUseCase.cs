using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

/// <summary>Drops the bar's listener unless another bar has taken its place.</summary>
public interface IUnregisterEventListenerUseCase
{
    void Invoke(IServerBarShowDataListener listener);
}
