using Script.Domain.Start;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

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
        var folder = Path.GetDirectoryName(play.Server.StateFilePath)!;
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
    public static ContainerRecord ServerContainer(this PlayHarness play, string account = "player1") => ServerUser(play, account).Containers[0];

    public static UserRecord ServerUser(this PlayHarness play, string account = "player1")
    {
        var data = System.Text.Json.JsonSerializer.Deserialize<StateData>(File.ReadAllBytes(play.Server.StateFilePath), ServerJson.Options)!;
        return data.FindByAccount(account)!;
    }
}
