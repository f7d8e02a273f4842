namespace Script.Ui.Option;

/// <summary>The string-table ids of the option page's and the account-deletion dialog's own captions.</summary>
public static class OptionText
{
    public const uint TITLE_TEXT = 10917;
    public const uint MUSIC_TEXT = 10918;
    public const uint SFX_TEXT = 10919;
    public const uint BIND_FACEBOOK_TEXT = 10920;
    public const uint BIND_APPLE_TEXT = 10921;
    public const uint BIND_GAME_CENTER_TEXT = 10922;
    public const uint BIND_GOOGLE_TEXT = 10923;
    public const uint LOGOUT_TEXT = 10924;
    public const uint DELETE_ACCOUNT_TEXT = 10925;
    public const uint DELETE_ACCOUNT_MESSAGE_TEXT = 10926;
    public const uint DELETE_TEXT = 10927;
}
