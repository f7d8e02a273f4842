namespace Script.Source.Backend;

/// <summary>The server's error codes (<see cref="CorvaneException.ErrorMessage"/>) that the client acts on itself.</summary>
public static class ServerErrorCode
{
    /// <summary>The server is under maintenance.</summary>
    public const string COMMON_001 = "QEL_COM_001";
    public const string COMMON_002 = "QEL_COM_002";
    public const string COMMON_003 = "QEL_COM_003";
    public const string COMMON_004 = "QEL_COM_004";

    /// <summary>The day has changed since the login.</summary>
    public const string COMMON_005 = "QEL_COM_005";
    public const string COMMON_006 = "QEL_COM_006";

    /// <summary>A login refused.</summary>
    public const string GET_INHERIT_003 = "QEL_GI_003";

    /// <summary>A login refused because no user has that login key.</summary>
    public const string GET_INHERIT_006 = "QEL_GI_006";

    /// <summary>The sign-in is already bound to another user.</summary>
    public const string POST_BIND_ACCOUNT_004 = "QEL_PBA_004";

    /// <summary>Accepting invitations refused: the inviting player's friend list is full.</summary>
    public const string POST_FRIEND_006 = "QEL_PF_006";

    /// <summary>An invitation refused: the invited player's list of invitations is full.</summary>
    public const string POST_INVITE_FRIEND_008 = "QEL_PIF_008";
}
