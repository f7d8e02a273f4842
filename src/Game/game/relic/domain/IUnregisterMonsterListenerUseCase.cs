using Script.Data.Relic;

namespace Script.Domain.Relic;

/// <summary>Drops a monster fight's callables, on pause and when it is destroyed.</summary>
public interface IUnregisterMonsterListenerUseCase
{
    void Invoke(uint groupId);
}
