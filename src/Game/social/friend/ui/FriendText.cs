/*
 * Holds the numeric ids that the friend templates pass as captions; each value must match its
 * entry in the string table.
 */
namespace Script.Ui.Friend;

/// <summary>The string-table ids of the friend window's own captions.</summary>
public static class FriendText
{
    public const uint FRIENDS_TEXT = 10964;
    public const uint ADD_TAB_TEXT = 10966;
    public const uint INVITE_TAB_TEXT = 10967;
    public const uint SEND_ALL_TEXT = 10968;
    public const uint RECEIVE_ALL_TEXT = 10969;
    public const uint ACCEPT_ALL_TEXT = 10970;
    public const uint REFUSE_ALL_TEXT = 10971;
    public const uint SEARCH_HINT_TEXT = 10977;
}
