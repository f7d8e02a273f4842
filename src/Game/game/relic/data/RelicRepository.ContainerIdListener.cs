using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>
    /// A relic's container, at each relic registration and each level-up: the level to show, and the spawn
    /// intervals of that level.
    /// </summary>
    private sealed class ContainerIdListener(RelicRepository parent) : GroupCenter.IIdListener
    {
        public void OnIdChanged(uint groupId, uint id)
        {
            if (!parent.containerLevelListeners.TryGetValue(groupId, out var listener)) return;
            if (parent.idToContainerDictionary is not { } containers) return;
            var row = containers.Row(id);
            parent.containerId = id;
            listener.OnContainerLevelChanged(row.Level);
            parent.spawnCenter.ChangeSpiritBornTime(groupId, row.ProduceHeroTime, true);
            parent.spawnCenter.ChangeBuffBornTime(groupId, row.ProduceHeroTime);
        }
    }
}
