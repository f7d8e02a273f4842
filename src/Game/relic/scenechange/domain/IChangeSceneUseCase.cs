using Script.Data;
using Script.Source.Backend.Result;

namespace Script.Domain.SceneChange;

/// <summary>Enters one of the player's scenes; the relic to build, or group 0 when it is shown already.</summary>
public interface IChangeSceneUseCase
{
    ResultYieldInstruction<RelicData> Invoke(uint uid, uint containerId);
}
