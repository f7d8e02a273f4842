/*
 * Holds the "type" values of the sign-in calls and tells the four social ones from the password
 * type by exact, case-sensitive match.
 */
namespace Tallowmere.Server.Accounts;

/// <summary>The sign-in types a client sends as "type".</summary>
public static class LoginTypes
{
    public const string Password = "pwd";
    public const string Facebook = "fb";
    public const string Apple = "ak";
    public const string GameCenter = "gc";
    public const string Google = "gp";

    public static bool IsSocial(string type) =>
        type is Facebook or Apple or GameCenter or Google;
}
