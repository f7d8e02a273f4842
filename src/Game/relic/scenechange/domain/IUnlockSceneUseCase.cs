using Script.Source.Backend.Result;

namespace Script.Domain.SceneChange;

/// <summary>Buys a locked scene's start container with its unlock costs.</summary>
public interface IUnlockSceneUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint containerId);
}
