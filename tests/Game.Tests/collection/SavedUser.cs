using Script.Domain.Start;
using Script.Source.Setting;
using Script.Tests.Support;
using Tallowmere.Server.State;

namespace Script.Tests.Collection;

/// <summary>Changes the signed-up player's record in the server's saved state, as the server's own rules would have.</summary>
internal static class SavedUser
{
    /// <summary>Edits the user's record with the server stopped, then starts it again over the edited state.</summary>
    public static Task EditAsync(PlayHarness play, Action<UserRecord> edit) =>
        play.EditSavedUserAsync(play.Game.Container.Resolve<IApiSetting>().Uid, edit);

    /// <summary>Logs in again, so that the game state holds what the server keeps now.</summary>
    public static void Relogin(PlayHarness play, string account = "player1", string password = "secret1") =>
        play.Finish(play.Game.Container.Resolve<IGetInheritPasswordUseCase>().Invoke(account, password)).GetOrThrow();
}
