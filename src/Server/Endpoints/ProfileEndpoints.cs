/*
 * Binds the profile's writes to ProfileService and the partner calls to PartnerService, with no
 * logic of its own. Titles, frames and themes each have a separate path for use and for unuse, so
 * the path alone tells the service which is meant.
 */
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;

namespace Tallowmere.Server.Endpoints;

/// <summary>The profile's writes and the partner's levelling and choice.</summary>
public sealed class ProfileEndpoints(ProfileService profile, PartnerService partners)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormNoContent("/PutPlayerName.php", profile.PutPlayerName);
        routes.MapFormNoContent("/PutPlayerMessage.php", profile.PutPlayerMessage);
        routes.MapFormNoContent("/PutPlayerIcon.php", profile.PutPlayerIcon);
        routes.MapFormNoContent("/PutTitleUse.php", profile.PutTitleUse);
        routes.MapFormNoContent("/PutTitleUnuse.php", profile.PutTitleUnuse);
        routes.MapFormNoContent("/PutFrameUse.php", profile.PutFrameUse);
        routes.MapFormNoContent("/PutFrameUnuse.php", profile.PutFrameUnuse);
        routes.MapFormNoContent("/PutThemeUse.php", profile.PutThemeUse);
        routes.MapFormNoContent("/PutThemeUnuse.php", profile.PutThemeUnuse);
        // The partner calls are mapped with a JSON reply where the profile writes above have none,
        // so switching the helper would change what the client receives.
        routes.MapFormJson("/PostPartnerLevelUp.php", partners.PostPartnerLevelUp);
        routes.MapFormJson("/PutPartnerUse.php", partners.PutPartnerUse);
        routes.MapFormJson("/PutPartnerUnuse.php", partners.PutPartnerUnuse);
    }
}
