/*
 * Numbers for string-table lookups: PlayerInfo combines some of them with loaded data, and
 * ProfileTemplates gives others to the widgets it builds as fixed captions.
 */
namespace Script.Ui.PlayerInfo;

/// <summary>The string-table ids of the profile page's and its editors' own texts.</summary>
public static class ProfileText
{
    /// <summary>
    /// This pattern and the next two each receive a single value through string.Format, so their
    /// table text must not ask for a second one.
    /// </summary>
    public const uint UID_FORMAT = 20119;
    public const uint GRAB_AMOUNT_FORMAT = 20125;
    public const uint SPIRIT_KIND_FORMAT = 20126;
    /// <summary>
    /// Receives days, hours and minutes, in that order, as arguments 0, 1 and 2.
    /// </summary>
    public const uint PLAY_TIME_FORMAT = 20127;
    public const uint NAME_FORMAT_ERROR_TITLE = 5050;
    public const uint NAME_FORMAT_ERROR_TEXT = 4150;
    public const uint NO_THEME_TEXT = 10042;
    public const uint NO_FRAME_TEXT = 10044;

    public const uint PROFILE_TITLE_TEXT = 20130;
    public const uint CHANGE_ICON_TEXT = 20131;
    public const uint CHANGE_NAME_TEXT = 20132;
    public const uint CHANGE_MESSAGE_TEXT = 20133;
    public const uint CHANGE_TITLE_TEXT = 20134;
    public const uint CHANGE_THEME_TEXT = 20135;
    public const uint NAME_EDITOR_TITLE_TEXT = 20136;
    public const uint NAME_PLACEHOLDER_TEXT = 20137;
    public const uint MESSAGE_EDITOR_TITLE_TEXT = 20138;
    public const uint MESSAGE_PLACEHOLDER_TEXT = 20139;
    public const uint TITLE_PICKER_TEXT = 20140;
    public const uint THEME_PICKER_TEXT = 20141;
    public const uint ICON_TAB_TEXT = 20142;
    public const uint FRAME_TAB_TEXT = 20143;
}
