using Script.Source.Game;

namespace Script.Data.Relic;

/// <summary>Shows buffs: slot index to the buff to lie there.</summary>
public interface IBuffListener
{
    void OnNewBuffs(IReadOnlyDictionary<int, Buff> buffs);
}
