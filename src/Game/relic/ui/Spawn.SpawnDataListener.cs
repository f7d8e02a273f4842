using Script.Data.Relic;

namespace Script.Ui.Relic;

public sealed partial class Spawn
{
    /// <summary>New spirits are placed one by one, each after a short pause.</summary>
    private sealed class SpawnDataListener(Spawn spawn) : ISpawnDataListener
    {
        public void OnNewSpawnData(IReadOnlyDictionary<int, SpawnData> spawnData) => spawn.StartTask(spawn.SetHeros([.. spawnData]));
    }
}
