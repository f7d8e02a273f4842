using Platform.Timing;
using Script.Manager;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.Setting;

namespace Script.Data.Option;

/// <summary>
/// The data side of the options page: its data, the account binding, logout and account deletion, and the
/// day-change reset that the failure sink runs.
/// </summary>
public sealed class OptionRepository(
    IApiSetting apiSetting,
    ILoginSetting loginSetting,
    IPlayerSetting playerSetting,
    ISoundSetting soundSetting,
    IEnvironmentWeb environmentWeb,
    PlayerCenter playerCenter,
    AccountReset accountReset,
    IClock clock) : IOptionRepository
{
    public ResultYieldInstruction<OptionShowData> GetOptionShowData() => Brannic.RunCatching(() =>
    {
        var player = playerCenter.GetPlayer();
        return new OptionShowData(apiSetting.Server, soundSetting.MusicVolume, soundSetting.SfxVolume,
            player.IsBindFacebook, player.IsBindApple, player.IsBindGameCenter, player.IsBindGoogle);
    });

    public ResultYieldInstruction<NoContent> BindAccount(string type, string key) =>
        environmentWeb.PostBindAccount(type, key).OnSuccess(_ => MarkBound(type));

    public ResultYieldInstruction<NoContent> Logout() =>
        environmentWeb.PostPlayTime(PlayTime()).OnSuccess(_ => ClearUserData());

    public ResultYieldInstruction<NoContent> DeleteUser() =>
        environmentWeb.DeleteUser().OnSuccess(_ => ClearUserData());

    /// <summary>Empties the account's centers; the reward multipliers and every setting are left as they are.</summary>
    public void ChangeDay() => accountReset.Logout();

    private void ClearUserData()
    {
        ChangeDay();
        apiSetting.Logout();
        loginSetting.Logout();
        playerSetting.Logout();
    }

    /// <summary>The seconds since play counting last started, as the server takes them.</summary>
    private int PlayTime() => (int)(clock.UtcNow.ToUnixTimeSeconds() - playerCenter.StartPlayTimestamp);

    private void MarkBound(string type)
    {
        var player = playerCenter.GetPlayer();
        switch (type)
        {
            case EnvironmentWeb.FACE_BOOK_TYPE:
                player.IsBindFacebook = true;
                break;
            case EnvironmentWeb.APPLE_TYPE:
                player.IsBindApple = true;
                break;
            case EnvironmentWeb.GAME_CENTER_TYPE:
                player.IsBindGameCenter = true;
                break;
            case EnvironmentWeb.GOOGLE_TYPE:
                player.IsBindGoogle = true;
                break;
        }
    }
}
