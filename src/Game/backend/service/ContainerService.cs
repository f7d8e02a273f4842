/*
 * Builds the container requests: each method puts the player's identity fields in a form, adds
 * what the endpoint needs and hands it to the inherited Post, which returns a wait typed to the
 * reply. Callers read that wait to get the data or the failure.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class ContainerService : FormService, IContainerService
{
    public ContainerService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    /// <summary>
    /// The reply is bound straight to a dictionary, without a response class.
    /// </summary>
    public ResultYieldInstruction<Dictionary<string, int>> GetContainerSideInfo(uint uid, string code, string platform, uint server) =>
        Post<Dictionary<string, int>>("/GetContainerSideInfo.php", Identity(uid, code, platform, server));

    /// <summary>
    /// Selects by "container_uid", whereas GetContainerById sends "container_id"; both are uint, so
    /// the compiler will not catch a mix-up.
    /// </summary>
    public ResultYieldInstruction<GetContainerResponse> GetContainer(uint uid, string code, string platform, uint server, uint containerUid) =>
        Post<GetContainerResponse>("/GetContainer.php", Identity(uid, code, platform, server).Add("container_uid", containerUid));

    public ResultYieldInstruction<GetContainerByIdResponse> GetContainerById(uint uid, string code, string platform, uint server, uint containerId) =>
        Post<GetContainerByIdResponse>("/GetContainerByID.php", Identity(uid, code, platform, server).Add("container_id", containerId));

    /// <summary>
    /// Sends identity only, so the request itself names no container.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostContainerLevelUp(uint uid, string code, string platform, uint server) =>
        Post<NoContent>("/PostContainerLevelUp.php", Identity(uid, code, platform, server));

    public ResultYieldInstruction<NoContent> PostContainerUnlock(uint uid, string code, string platform, uint server, uint containerId) =>
        Post<NoContent>("/PostContainerUnlock.php", Identity(uid, code, platform, server).Add("container_id", containerId));
}
