using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

/// <summary>Makes the listener the shown bar's, told the event total at once.</summary>
public interface IRegisterEventListenerUseCase
{
    void Invoke(IServerBarShowDataListener listener);
}
