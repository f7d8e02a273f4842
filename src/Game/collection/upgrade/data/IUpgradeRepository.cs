using Script.Source.Backend.Result;

namespace Script.Data.Upgrade;

/// <summary>
/// The level-ups of the current relic's container and items and the choice of the item it shows. The game state
/// changes only once the server has accepted a change, when the result is read.
/// </summary>
public interface IUpgradeRepository
{
    ResultYieldInstruction<UpgradeShowData> GetUpgradeShowData();

    /// <summary>Pays for the container's next level; the relic view is told the new level.</summary>
    ResultYieldInstruction<UpgradeShowData> LevelUpContainer();

    /// <summary>Pays for the item's next level; the relic keeps its old model until the item in use is set again.</summary>
    ResultYieldInstruction<UpgradeShowData> LevelUpItem(uint itemId);

    /// <summary>Puts the item in use in the relic; 0 takes the item away.</summary>
    ResultYieldInstruction<NoContent> SetItem(uint itemId);
}
