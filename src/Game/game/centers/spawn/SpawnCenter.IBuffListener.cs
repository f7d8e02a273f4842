namespace Script.Source.Game;

public sealed partial class SpawnCenter
{
    /// <summary>Told of buffs to show in a relic group: slot index to buff.</summary>
    public interface IBuffListener
    {
        void OnNewBuffs(uint groupId, IReadOnlyDictionary<int, Buff> buffs);
    }
}
