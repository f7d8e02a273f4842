/*
 * Registers three POST calls that each read the form, then run Identity.Require and
 * RequireClientFields before doing their own work. Play time is added to the player inside a state
 * write, the message board is answered from the injected list, and empty-reply reports go to the
 * injected log rather than into the game state.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Accounts;
using Tallowmere.Server.Http;
using Tallowmere.Server.Reports;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Endpoints;

/// <summary>The signed-in calls around play: the play-time report, the marquee texts and the empty-reply report.</summary>
public sealed class EnvironmentEndpoints(GameState state, IReadOnlyList<string> messageBoard, EmptyReplyLog emptyReplies)
{
    private const int MaxEndpointNameLength = 64;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/PostPlayTime.php", async (HttpRequest request) =>
        {
            var form = await FormFields.ReadAsync(request);
            state.Write(data =>
            {
                var user = Identity.Require(data, form);
                form.RequireClientFields();
                // The sum comes after both checks, so a throw from either leaves the player's
                // total as it was.
                user.Player.TotalPlayTime += form.Int("play_time_sec", 0, int.MaxValue);
                return user.Uid;
            });
            return Results.NoContent();
        });

        routes.MapPost("/GetMessageBoard.php", async (HttpRequest request) =>
        {
            var form = await FormFields.ReadAsync(request);
            // Called only for its check: the user is dropped, since the texts are the same for
            // every player.
            state.Read(data => Identity.Require(data, form));
            form.RequireClientFields();
            var messages = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var i = 0; i < messageBoard.Count; i++)
            {
                // Keys are one-based numbers as text: messageBoard[0] goes out under "1", and an
                // empty board gives an empty object.
                messages.Add((i + 1).ToString(CultureInfo.InvariantCulture), messageBoard[i]);
            }

            return Results.Json(messages, ServerJson.Options);
        });

        routes.MapPost("/PostEmptyDataRepos.php", async (HttpRequest request) =>
        {
            var form = await FormFields.ReadAsync(request);
            var user = state.Read(data => Identity.Require(data, form));
            form.RequireClientFields();
            var endpointName = form.Text("repos_name", MaxEndpointNameLength);
            var clientTime = form.UInt("client_time");
            // A report has to name its endpoint, so an empty name is refused before anything
            // reaches the log.
            if (endpointName.Length == 0)
            {
                throw RequestRejectedException.BadRequest();
            }

            emptyReplies.Add(new EmptyReplyReport(user.Uid, endpointName, clientTime));
            return Results.NoContent();
        });
    }
}
