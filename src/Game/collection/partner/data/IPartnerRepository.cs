using Script.Source.Backend.Result;

namespace Script.Data.Partner;

/// <summary>The partners' road to the game state: where the partner in use stands as a pet, kept fresh for the relic view.</summary>
public interface IPartnerRepository
{
    /// <summary>
    /// Whether the pet's place has run out and a new one is to be asked for: not while a request runs, nor for a
    /// while after one failed.
    /// </summary>
    bool ShouldChangeLocation();

    /// <summary>
    /// Asks the server where the pet stands now and places it there, when read. Succeeds at once, sending nothing,
    /// when <see cref="ShouldChangeLocation"/> is false.
    /// </summary>
    ResultYieldInstruction<NoContent> ChangePartnerLocation();
}
