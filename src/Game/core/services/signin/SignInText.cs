namespace Script.Services.SignIn;

/// <summary>The string-table ids of the account picker's own texts; its buttons use the shared captions of <c>Rs.String</c>.</summary>
public static class SignInText
{
    public const uint TITLE_FORMAT = 10801;
    public const uint SOCIAL_NAME_TEXT = 10802;
    public const uint APPLE_NAME_TEXT = 10803;
    public const uint GAME_CENTER_NAME_TEXT = 10804;
    public const uint GAMES_SERVICE_NAME_TEXT = 10805;
    public const uint NEW_ACCOUNT_TEXT = 10806;
    public const uint NO_ACCOUNT_TEXT = 10807;
}
