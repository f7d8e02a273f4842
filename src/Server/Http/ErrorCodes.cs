namespace Tallowmere.Server.Http;

/// <summary>The error codes the server answers with in the "msg" member of a refused request.</summary>
public static class ErrorCodes
{
    /// <summary>The user id and login code of the call name no signed-in user.</summary>
    public const string BadIdentity = "QEL_COM_002";

    /// <summary>A form field is missing, repeated, malformed or out of range.</summary>
    public const string BadRequest = "QEL_COM_003";

    public const string WrongPassword = "QEL_GI_003";

    /// <summary>No user signs in with that account or social key.</summary>
    public const string UnknownLogin = "QEL_GI_006";

    /// <summary>The social key is bound to another user already.</summary>
    public const string AlreadyBound = "QEL_PBA_004";

    /// <summary>A user with that account or social key exists already.</summary>
    public const string AccountTaken = "QEL_PCU_001";
}
