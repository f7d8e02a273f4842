using Script.Data.Relic;

namespace Script.Ui.Relic;

public sealed partial class Spawn
{
    /// <summary>New buffs are laid one by one, each after a short pause.</summary>
    private sealed class BuffListener(Spawn spawn) : IBuffListener
    {
        public void OnNewBuffs(IReadOnlyDictionary<int, Source.Game.Buff> buffs) => spawn.StartTask(spawn.SetBuffs([.. buffs]));
    }
}
