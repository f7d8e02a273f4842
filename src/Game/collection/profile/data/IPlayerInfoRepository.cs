using Script.Source.Backend.Result;

namespace Script.Data.PlayerInfo;

/// <summary>
/// The profile's road to the game state: what the profile shows, what the player owns to choose from, and the writes
/// of name, message, head icon, title, frame and theme, each changing the state only once the server has taken it.
/// </summary>
public interface IPlayerInfoRepository
{
    ResultYieldInstruction<PlayerInfoShowData> GetPlayerInfoShowData();

    /// <summary>One head icon per caught spirit.</summary>
    ResultYieldInstruction<List<PlayerIcon>> GetAllPlayerIcon();

    ResultYieldInstruction<NoContent> SetPlayerIcon(uint spriteId);

    ResultYieldInstruction<NoContent> SetPlayerMessage(string message);

    ResultYieldInstruction<NoContent> SetPlayerName(string name);

    /// <summary>The titles the player knows, by id.</summary>
    ResultYieldInstruction<List<PlayerTitle>> GetAllPlayerTitle();

    /// <summary>Shows a title; 0 shows none.</summary>
    ResultYieldInstruction<NoContent> SetPlayerTitle(uint titleId);

    ResultYieldInstruction<List<PlayerFrame>> GetAllPlayerFrame();

    /// <summary>Puts on a frame; 0 takes it off.</summary>
    ResultYieldInstruction<NoContent> SetPlayerFrame(uint frameId);

    ResultYieldInstruction<List<PlayerTheme>> GetAllPlayerTheme();

    /// <summary>Shows a theme's atlas at once, sending and keeping nothing.</summary>
    void PreviewTheme(string theme);

    /// <summary>Keeps a theme; 0 the default. The atlas is left as the preview set it.</summary>
    ResultYieldInstruction<NoContent> SetPlayerTheme(uint themeId);
}
