using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of relics (containers): their state, level-ups and unlocks, sent with the stored identity.</summary>
public interface IContainerWeb
{
    /// <summary>Container uid (decimal text) to the number of spirits standing in it.</summary>
    ResultYieldInstruction<IReadOnlyDictionary<string, int>> GetContainerSideInfo();

    ResultYieldInstruction<GetContainerResponse> GetContainer(uint containerUid);

    ResultYieldInstruction<GetContainerByIdResponse> GetContainerById(uint containerId);

    ResultYieldInstruction<NoContent> PostContainerLevelUp();

    ResultYieldInstruction<NoContent> PostContainerUnlock(uint containerId);
}
