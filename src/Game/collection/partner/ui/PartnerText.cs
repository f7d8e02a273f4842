namespace Script.Ui.Partner;

/// <summary>The string-table ids of the partner window's own texts.</summary>
public static class PartnerText
{
    public const uint TITLE_TEXT = 20144;
    public const uint HELP_TEXT = 20145;
    public const uint IN_USE_TEXT = 20146;
    public const uint MAX_LEVEL_TEXT = 20147;
    public const uint BUY_TEXT = 20148;
    public const uint LEVEL_UP_TEXT = 20149;
}
