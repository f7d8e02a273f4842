namespace Script.Ui.Friend;

/// <summary>The hub as a friend visit needs it: switched to its friend page, showing whom the player visits.</summary>
public interface IFriendPageHub
{
    void ShowFriendPage(string friendName, string friendMessage);
}
