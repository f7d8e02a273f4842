namespace Script.Ui.Start;

/// <summary>The string-table ids of the start, login and sign-up pages' own captions and of the stand-in screens.</summary>
public static class StartText
{
    public const uint ACCOUNT_TEXT = 10901;
    public const uint PASSWORD_TEXT = 10902;
    public const uint PASSWORD_CONFIRM_TEXT = 10903;
    public const uint LOGIN_TEXT = 10904;
    public const uint SIGN_UP_TEXT = 10905;
    public const uint BACK_TEXT = 10906;
    public const uint GOTO_REGISTER_TEXT = 10907;
    public const uint FACEBOOK_LOGIN_TEXT = 10908;
    public const uint APPLE_LOGIN_TEXT = 10909;
    public const uint GAME_CENTER_LOGIN_TEXT = 10910;
    public const uint GOOGLE_LOGIN_TEXT = 10911;
    public const uint DEBUG_TEXT = 10912;
    public const uint ACCOUNT_RULE_TEXT = 10913;
    public const uint PLAYER_NAME_FORMAT = 10914;
}
