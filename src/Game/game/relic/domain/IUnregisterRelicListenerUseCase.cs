using Script.Data.Relic;

namespace Script.Domain.Relic;

/// <summary>Drops a relic view's listeners, on pause and when it is destroyed.</summary>
public interface IUnregisterRelicListenerUseCase
{
    void Invoke(uint groupId);
}
