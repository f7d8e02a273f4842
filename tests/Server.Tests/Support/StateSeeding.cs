using Tallowmere.Server.State;

namespace Tallowmere.Server.Tests.Support;

/// <summary>Puts into a user's saved state what no call of the game can give yet, such as owned adornments, while the server is stopped.</summary>
public static class StateSeeding
{
    public static async Task SeedAsync(this LocalServer server, Player player, Action<UserRecord> change)
    {
        await server.Server.DisposeAsync();
        using (var state = GameState.Open(server.DataDirectory))
        {
            state.Write(data =>
            {
                change(data.FindByAccount(player.Account)!);
                return 0;
            });
        }

        await server.RestartAsync();
    }
}
