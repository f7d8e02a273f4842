using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>Where the partner in use stands as a pet: one of the player's containers, for a while at a time.</summary>
public static class PartnerPlace
{
    /// <summary>How long a place holds: as long as the client shows the pet there before it asks again.</summary>
    public const uint HoldSeconds = 120;

    public static void Put(PlayerRecord player, uint containerUid, uint now)
    {
        player.PartnerLocateContainerUid = containerUid;
        player.PartnerLocateEndTimestamp = containerUid == 0 ? 0 : now + HoldSeconds;
    }

    /// <summary>
    /// The place of the partner in use, asked for: it holds until its time is up, then the partner moves on to the
    /// player's next container, in the order they were entered. Without a partner in use it stands nowhere.
    /// </summary>
    public static uint Ask(UserRecord user, uint now)
    {
        var player = user.Player;
        if (player.CurrentPartnerUid == 0 || user.Containers.Count == 0)
        {
            Put(player, 0, now);
            return 0;
        }

        var here = user.Containers.FindIndex(container => container.Uid == player.PartnerLocateContainerUid);
        if (here < 0 || now >= player.PartnerLocateEndTimestamp)
        {
            Put(player, user.Containers[(here + 1) % user.Containers.Count].Uid, now);
        }

        return player.PartnerLocateContainerUid;
    }
}
