/*
 * Sends changes to the player's icon, message and name as form posts, each with the Identity
 * fields and one more value, through the inherited Post.
 */
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class PlayerService : FormService, IPlayerService
{
    public PlayerService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<NoContent> PutPlayerIcon(uint uid, string code, string platform, uint server, uint spriteId) =>
        Post<NoContent>("/PutPlayerIcon.php", Identity(uid, code, platform, server).Add("spirit_id", spriteId));

    /// <summary>
    /// The text is added as given, with no length check or trimming here, so any such limit has to
    /// be applied before the call.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutPlayerMessage(uint uid, string code, string platform, uint server, string message) =>
        Post<NoContent>("/PutPlayerMessage.php", Identity(uid, code, platform, server).Add("message", message));

    public ResultYieldInstruction<NoContent> PutPlayerName(uint uid, string code, string platform, uint server, string name) =>
        Post<NoContent>("/PutPlayerName.php", Identity(uid, code, platform, server).Add("name", name));
}
