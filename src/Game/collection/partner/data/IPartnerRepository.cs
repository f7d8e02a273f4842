using Script.Source.Backend.Result;
using Script.Source.Game;

namespace Script.Data.Partner;

/// <summary>
/// The partners' road to the game state: the partner window's rows, buying, levelling and choosing a partner, and
/// where the partner in use stands as a pet, kept fresh for the relic view.
/// </summary>
public interface IPartnerRepository
{
    /// <summary>The rows, with the partner in use in the banner (partner 1 when none is).</summary>
    ResultYieldInstruction<PartnerShowData> GetPartnerShowData();

    /// <summary>Buys the lowest level of a partner not owned and pays its price; the banner shows it.</summary>
    ResultYieldInstruction<PartnerShowData> BuyPartner(PartnerGroup partnerGroup);

    /// <summary>Levels an owned partner up and pays the price of the level it had; the banner shows it.</summary>
    ResultYieldInstruction<PartnerShowData> LevelUpPartner(PartnerGroup partnerGroup);

    /// <summary>Puts a partner in use, standing in the current relic.</summary>
    ResultYieldInstruction<NoContent> UsePartner(PartnerGroup partnerGroup);

    /// <summary>Puts no partner in use.</summary>
    ResultYieldInstruction<NoContent> UnusePartner();

    /// <summary>
    /// Whether the pet's place has run out and a new one is to be asked for: not while a request runs, counted from
    /// its sending until its success is read or <see cref="PartnerRepository.LocationRequestSeconds"/> have passed.
    /// </summary>
    bool ShouldChangeLocation();

    /// <summary>
    /// Asks the server where the pet stands now and places it there, when read. Succeeds at once, sending nothing,
    /// when <see cref="ShouldChangeLocation"/> is false.
    /// </summary>
    ResultYieldInstruction<NoContent> ChangePartnerLocation();
}
