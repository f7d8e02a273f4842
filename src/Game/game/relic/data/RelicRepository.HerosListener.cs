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
            // A spirit the tables do not know (a newer server) is not shown, so the reports after it still come.
            foreach (var (slot, heroId) in heroIds)
                if (heroes.TryGetValue(heroId, out var hero)) spawnData[slot] = new SpawnData(heroId, hero.Model);
            listener.OnNewSpawnData(spawnData);
        }
    }
}
