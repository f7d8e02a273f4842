using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>Spirits to show in a relic, each with the model of its hero.</summary>
    private sealed class HerosListener(RelicRepository parent) : SpawnCenter.IHeroIdListener
    {
        public void OnNewHeros(uint groupId, IReadOnlyDictionary<int, uint> heroIds)
        {
            if (!parent.spawnDataListeners.TryGetValue(groupId, out var listener)) return;
            if (parent.idToHeroDictionary is not { } heroes) return;
            var spawnData = new Dictionary<int, SpawnData>(heroIds.Count);
            foreach (var (slot, heroId) in heroIds) spawnData[slot] = new SpawnData(heroId, heroes.Row(heroId).Model);
            listener.OnNewSpawnData(spawnData);
        }
    }
}
