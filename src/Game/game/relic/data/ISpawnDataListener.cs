namespace Script.Data.Relic;

/// <summary>Shows spirits: slot index to the spirit to stand there.</summary>
public interface ISpawnDataListener
{
    void OnNewSpawnData(IReadOnlyDictionary<int, SpawnData> spawnData);
}
