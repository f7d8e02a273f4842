namespace Script.Source.Game;

public sealed partial class GroupCenter
{
    /// <summary>Told a group's new container table id, or its new item in use.</summary>
    public interface IIdListener
    {
        void OnIdChanged(uint groupId, uint id);
    }
}
