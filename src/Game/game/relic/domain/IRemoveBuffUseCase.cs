using Script.Data.Relic;

namespace Script.Domain.Relic;

/// <summary>Drops a buff whose end time has passed.</summary>
public interface IRemoveBuffUseCase
{
    void Invoke(int index);
}
