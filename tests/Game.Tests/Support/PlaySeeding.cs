using Script.Domain.Start;
using Tallowmere.Server.State;

namespace Script.Tests.Support;

/// <summary>
/// The server's side of a play test: what no call of the game gives yet (currencies, owned adornments) put into a
/// user's saved state while the server is stopped, and the state read back.
/// </summary>
public static class PlaySeeding
{
    /// <summary>Changes the user's saved state and logs in again, so that the game state holds the change too.</summary>
    public static async Task SeedAsync(this PlayHarness play, Action<UserRecord> change, string account = "player1", string password = "secret1")
    {
        var folder = Path.GetDirectoryName(play.Server.DatabasePath)!;
        await play.StopServerAsync();
        using (var state = GameState.Open(folder))
        {
            state.Write(data =>
            {
                change(data.FindByAccount(account)!);
                return 0;
            });
        }

        await play.RestartServerAsync();
        play.Finish(play.Game.Container.Resolve<IGetInheritPasswordUseCase>().Invoke(account, password)).GetOrThrow();
    }

    /// <summary>The user's first container as the server saved it.</summary>
    public static async Task<ContainerRecord> ServerContainerAsync(this PlayHarness play, string account = "player1") =>
        (await ServerUserAsync(play, account)).Containers[0];

    /// <summary>The user as the server saved it, read while the server is stopped for a moment.</summary>
    public static async Task<UserRecord> ServerUserAsync(this PlayHarness play, string account = "player1")
    {
        var folder = Path.GetDirectoryName(play.Server.DatabasePath)!;
        await play.StopServerAsync();
        UserRecord user;
        using (var state = GameState.Open(folder))
            user = state.Read(data => data.FindByAccount(account)!);
        await play.RestartServerAsync();
        return user;
    }
}
