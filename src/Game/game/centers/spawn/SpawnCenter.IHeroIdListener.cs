namespace Script.Source.Game;

public sealed partial class SpawnCenter
{
    /// <summary>Told of spirits to show in a relic group: slot index to hero id.</summary>
    public interface IHeroIdListener
    {
        void OnNewHeros(uint groupId, IReadOnlyDictionary<int, uint> heroIds);
    }
}
