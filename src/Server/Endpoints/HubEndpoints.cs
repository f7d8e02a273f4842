using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;
using Tallowmere.Server.Titles;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Endpoints;

/// <summary>
/// The hub's poll of the titles the player has, granting those the catches have earned since. A poll that earns
/// nothing writes nothing.
/// </summary>
public sealed class HubEndpoints(GameState state, CatchTitles catchTitles)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetReviewTitle.php", GetReviewTitle);
    }

    private ReviewTitleReply GetReviewTitle(FormFields form)
    {
        var held = state.Read(data =>
        {
            var user = Caller.Require(data, form);
            return catchTitles.Unheld(user).Count == 0 ? user.Titles.ToList() : null;
        });
        return new ReviewTitleReply(held ?? state.Write(data =>
        {
            var user = Caller.Require(data, form);
            user.Titles.AddRange(catchTitles.Unheld(user));
            return user.Titles.ToList();
        }));
    }
}
