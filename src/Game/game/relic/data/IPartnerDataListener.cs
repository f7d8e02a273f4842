namespace Script.Data.Relic;

/// <summary>Shows the pet; a model of "" means the pet leaves the relic.</summary>
public interface IPartnerDataListener
{
    void OnPartnerDataChanged(PartnerData partnerData);
}
