using Script.Source.Backend.Result;

namespace Script.Data.Option;

public interface IOptionRepository
{
    ResultYieldInstruction<OptionShowData> GetOptionShowData();

    /// <summary>Binds a sign-in to the current user; the player record's flag of that type is set when the success is read.</summary>
    ResultYieldInstruction<NoContent> BindAccount(string type, string key);

    /// <summary>Reports the play time, then, when its success is read, clears the user data.</summary>
    ResultYieldInstruction<NoContent> Logout();

    /// <summary>Deletes the user on the server, then, when its success is read, clears the user data.</summary>
    ResultYieldInstruction<NoContent> DeleteUser();

    /// <summary>Empties the per-account game state; the stored login and identity stay, so the next start logs in again.</summary>
    void ChangeDay();
}
