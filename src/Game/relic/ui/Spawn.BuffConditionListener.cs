using Script.Data.Relic;

namespace Script.Ui.Relic;

public sealed partial class Spawn
{
    /// <summary>Restarts the buff poll when its condition changes; a repeated report leaves the running poll alone.</summary>
    private sealed class BuffConditionListener(Spawn spawn) : SpawnConditionListener
    {
        public override void OnRequestConditionChange(bool shouldRequest, uint requestTime)
        {
            if (IsConditionTheSameAndSet(shouldRequest, requestTime)) return;
            spawn.OnBuffCondition(shouldRequest, requestTime);
        }
    }
}
