using Script.Data.Relic;

namespace Script.Domain.Relic;

/// <summary>Drops a spawn view's listeners, on pause and when it is destroyed.</summary>
public interface IUnregisterSpawnListenerUseCase
{
    void Invoke(uint groupId);
}
