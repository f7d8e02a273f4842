namespace Script.Source.Game;

public sealed partial class PartnerCenter
{
    /// <summary>
    /// Told where the selected partner stands (its group), which level it is (its partner table id, 0 for none), until
    /// when that place holds, and whether the report was asked for rather than caused by a change.
    /// </summary>
    public interface IPartnerListener
    {
        void OnPartnerDataChange(uint groupId, uint partnerId, uint validTime, bool isRequest);
    }
}
