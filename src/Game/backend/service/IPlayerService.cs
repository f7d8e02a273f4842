/*
 * Lets callers change the icon, message and name, one per request; as no typed data returns,
 * callers must update their own copy themselves.
 */
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of the player's profile.</summary>
public interface IPlayerService
{
    ResultYieldInstruction<NoContent> PutPlayerIcon(uint uid, string code, string platform, uint server, uint spriteId);

    ResultYieldInstruction<NoContent> PutPlayerMessage(uint uid, string code, string platform, uint server, string message);

    ResultYieldInstruction<NoContent> PutPlayerName(uint uid, string code, string platform, uint server, string name);
}
