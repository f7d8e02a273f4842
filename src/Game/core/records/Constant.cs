namespace Script.Tools;

/// <summary>The fixed values of the game; the addresses it talks to are settings of the deployment (<see cref="Script.Source.Setting.AppSettings"/>).</summary>
public static class Constant
{
    /// <summary>Seconds between spirit spawns while a time buff runs.</summary>
    public const uint BUFF_PRODUCE_HERO_TIME = 1;

    /// <summary>Seconds a partner's location stays valid.</summary>
    public const uint PARTNER_LOCATE_TIME = 120;

    /// <summary>Seconds a chat bubble of the pet stays.</summary>
    public const uint PET_CHAT_SHOW_TIME = 5;

    /// <summary>Seconds between the pet's decisions whether to chat.</summary>
    public const uint PET_CHAT_JUDGE_TIME = 15;

    public const string EMPTY_SPRITE_NAME = "None";
    public const string DEFAULT_THEME = "Theme00";
    public const string DEFAULT_PLAYER_NAME = "南瓜";
    public const string DIR_JSON = "Json/";
    public const string THEME_ATLAS = "Atlas/ThemeRef";
    public const string FRAME_ATLAS = "Atlas/FrameRef";
    public const string ADORN_ATLAS = "Atlas/AdornRef";
    public const string DIR_THEME = "Atlas/Reference/";
    public const string RELIC_PHOTO_FOLD = "Texture/Relic_Photo/";
    public const string VORREL_PHOTO_FOLD = "Texture/Vorrel/";

    public const string COMMON_001 = "QEL_COM_001";
    public const string COMMON_002 = "QEL_COM_002";
    public const string COMMON_003 = "QEL_COM_003";
    public const string COMMON_004 = "QEL_COM_004";
    public const string COMMON_005 = "QEL_COM_005";
    public const string COMMON_006 = "QEL_COM_006";
    public const string GET_INHERIT_003 = "QEL_GI_003";
    public const string GET_INHERIT_006 = "QEL_GI_006";

    /// <summary>The sign-in is already bound to another user.</summary>
    public const string POST_BIND_ACCOUNT_004 = "QEL_PBA_004";
    public const string POST_FRIEND_006 = "QEL_PF_006";
    public const string POST_INVITE_FRIEND_008 = "QEL_PIF_008";
}
