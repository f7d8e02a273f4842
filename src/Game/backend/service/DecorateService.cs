/*
 * Sends the decoration requests, each a form of identity fields plus its own ids, with NoContent
 * as the success value. The Put methods also go through the inherited Post, and only the path
 * tells the operations apart.
 */
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class DecorateService : FormService, IDecorateService
{
    public DecorateService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<NoContent> PostDecorate(uint uid, string code, string platform, uint server, uint decorateId) =>
        Post<NoContent>("/PostDecorate.php", Identity(uid, code, platform, server).Add("decorate_id", decorateId));

    public ResultYieldInstruction<NoContent> PutDecorateUse(uint uid, string code, string platform, uint server, uint decorateId) =>
        Post<NoContent>("/PutDecorateUse.php", Identity(uid, code, platform, server).Add("decorate_id", decorateId));

    /// <summary>
    /// Names the container and the place in it instead of a decorate id, so callers must know where
    /// the decoration sits.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutDecorateUnuse(uint uid, string code, string platform, uint server, uint containerUid, byte decoratePlace) =>
        Post<NoContent>("/PutDecorateUnuse.php", Identity(uid, code, platform, server).Add("container_uid", containerUid).Add("decorate_place", decoratePlace));
}
