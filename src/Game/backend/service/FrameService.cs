/*
 * Sends the player's head frame changes as form posts, each starting with the Identity fields and
 * going through the inherited Post; none of them returns typed data.
 */
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class FrameService : FormService, IFrameService
{
    public FrameService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<NoContent> PutFrameUse(uint uid, string code, string platform, uint server, uint frameId) =>
        Post<NoContent>("/PutFrameUse.php", Identity(uid, code, platform, server).Add("frame_id", frameId));

    /// <summary>
    /// Sends no frame_id: the identity fields alone say whose frame is taken off.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutFrameUnuse(uint uid, string code, string platform, uint server) =>
        Post<NoContent>("/PutFrameUnuse.php", Identity(uid, code, platform, server));

    /// <summary>
    /// Has the same form as PutFrameUse, so the path alone separates the two requests.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostFrame(uint uid, string code, string platform, uint server, uint frameId) =>
        Post<NoContent>("/PostFrame.php", Identity(uid, code, platform, server).Add("frame_id", frameId));
}
