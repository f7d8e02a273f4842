namespace Script.Ui.Upgrade;

/// <summary>The string-table ids of the upgrade and adornment windows' own captions and of the upgrade's help panel.</summary>
public static class UpgradeText
{
    public const uint UPGRADE_TEXT = 16301;
    public const uint ITEMS_TEXT = 16302;
    public const uint ADORN_TEXT = 16303;
    public const uint MAX_LEVEL_TEXT = 16304;
    public const uint IN_USE_TEXT = 16305;
    public const uint FOREGROUND_TEXT = 16306;
    public const uint BACKGROUND_TEXT = 16307;
    public const uint HELP_TEXT = 16308;
    public const uint HELP_CLOSE_TEXT = 16309;
    public const uint HELP_BUTTON_TEXT = 16310;
}
