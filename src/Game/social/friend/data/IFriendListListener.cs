namespace Script.Data.Friend;

/// <summary>Told the friend rows whenever the friend cache changes.</summary>
public interface IFriendListListener
{
    void OnFriendListChanged(List<FriendShowData> rows);
}
