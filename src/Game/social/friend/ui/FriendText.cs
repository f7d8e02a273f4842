namespace Script.Ui.Friend;

/// <summary>The string-table ids of the friend list stand-in's own captions.</summary>
public static class FriendText
{
    public const uint FRIENDS_TEXT = 10964;
    public const uint VISIT_TEXT = 10965;
}
