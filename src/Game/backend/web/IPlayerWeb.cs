using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of the player's profile, sent with the stored identity.</summary>
public interface IPlayerWeb
{
    /// <summary>Shows the hero <paramref name="spriteId"/> as the head icon.</summary>
    ResultYieldInstruction<NoContent> PutPlayerIcon(uint spriteId);

    ResultYieldInstruction<NoContent> PutPlayerMessage(string message);

    ResultYieldInstruction<NoContent> PutPlayerName(string name);
}
