using Script.Data.Relic;

namespace Script.Ui.Relic;

public sealed partial class Spawn
{
    /// <summary>The pet comes or goes; while none is named here the view asks where the partner goes next.</summary>
    private sealed class PartnerListener(Spawn spawn) : IPartnerDataListener
    {
        public void OnPartnerDataChanged(PartnerData partnerData)
        {
            spawn.hasPartner = partnerData.Model.Length > 0;
            spawn.SetPartner(partnerData);
        }
    }
}
