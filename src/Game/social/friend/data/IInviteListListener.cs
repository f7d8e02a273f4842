namespace Script.Data.Friend;

/// <summary>Told the invitation rows whenever the invitation cache changes.</summary>
public interface IInviteListListener
{
    void OnInviteListChangedListener(List<InviteCellShowData> rows);
}
