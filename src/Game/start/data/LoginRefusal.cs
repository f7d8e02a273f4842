using Script.Source.Backend;
using Script.Tools;

namespace Script.Data.Start;

/// <summary>The server's refusals of a login that the start and login pages answer.</summary>
public static class LoginRefusal
{
    /// <summary>A wrong account or password ("QEL_GI_003") or an unknown sign-in key ("QEL_GI_006"): the stored login is of no use any more.</summary>
    public static bool ClearsStoredLogin(Exception exception) => IsWrongAccountOrPassword(exception) || IsUnknownUser(exception);

    /// <summary>No user has this account and password ("QEL_GI_003").</summary>
    public static bool IsWrongAccountOrPassword(Exception exception) =>
        exception is CorvaneException { ErrorMessage: Constant.GET_INHERIT_003 };

    /// <summary>No user has this sign-in key yet ("QEL_GI_006"); a social sign-in then creates one with the same type and key.</summary>
    public static bool IsUnknownUser(Exception exception) =>
        exception is CorvaneException { ErrorMessage: Constant.GET_INHERIT_006 };
}
