namespace Tallowmere.Server.Play;

/// <summary>
/// The refusals ordinary friend play reaches: an invitation already handled, a gift cooling down, a full list. They
/// are friend-area codes, so that the game shows them on the page rather than sending the player to the start page.
/// </summary>
public static class FriendCodes
{
    /// <summary>The player invited is the caller, a friend already, or invited already.</summary>
    public const string CannotInvite = "QEL_PIF_002";

    /// <summary>The invited player's list of invitations is full.</summary>
    public const string InvitationsFull = "QEL_PIF_008";

    /// <summary>An invitation accepted is no longer waiting for the caller.</summary>
    public const string InvitationGone = "QEL_PF_002";

    /// <summary>The caller has as many friends as the limit.</summary>
    public const string OwnListFull = "QEL_PF_005";

    /// <summary>The inviter has as many friends as the limit.</summary>
    public const string InviterListFull = "QEL_PF_006";

    /// <summary>A gift was sent to that friend this server day.</summary>
    public const string GiftCoolingDown = "QEL_PGM_002";

    /// <summary>The player named is not a friend (any more).</summary>
    public const string NotAFriend = "QEL_DF_002";

    /// <summary>The server's own friends stay everyone's friends.</summary>
    public const string KeptFriend = "QEL_DF_003";
}
