using Script.Source.Backend.Result;

namespace Script.Data.Start;

public interface IStartRepository
{
    ResultYieldInstruction<UpdateInfo> GetUpdateInfo();
    ResultYieldInstruction<NoContent> GetTableJsonAndSave(string fileName);
    void SetVersion(uint server);
    ResultYieldInstruction<StartShowData> GetStartShowData();

    /// <summary>Replays the stored login: a password login with the stored account and password, else a social login with the stored type and key.</summary>
    ResultYieldInstruction<LoginData> GetLogin();

    /// <summary>Stores the login at once, then logs in; a wrong account or password clears the stored login, identity and player settings.</summary>
    ResultYieldInstruction<LoginData> GetInheritPassword(string account, string password);

    /// <summary>Stores the login at once, then creates the user; the reply fills the game state as a login's does.</summary>
    ResultYieldInstruction<RelicData> PostCreateUserPassword(string account, string password);

    /// <summary>Stores the type and key at once, then logs in; an unknown key clears the stored login, identity and player settings.</summary>
    ResultYieldInstruction<LoginData> GetInheritSocial(string type, string key);

    /// <summary>Stores the type and key at once, then creates the user for them.</summary>
    ResultYieldInstruction<RelicData> PostCreateUserSocial(string type, string key);
}
