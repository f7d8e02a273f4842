namespace Script.Source.Game;

public sealed partial class SpawnCenter
{
    /// <summary>Told whether a relic group should be polled for more, and how many seconds apart.</summary>
    public interface ISpawnDataListener
    {
        void OnChange(uint groupId, bool shouldRequest, uint requestTime);
    }
}
