namespace Script.Source.Game;

public sealed partial class SpawnCenter
{
    /// <summary>
    /// Told whether a relic group should be polled for more, and how many seconds apart: the interval as stored, so
    /// that only the speed-up reads as <see cref="SpeedUpBornTime"/>. A short interval scaled by the time factor may
    /// read 0; whoever waits on it keeps a floor of its own.
    /// </summary>
    public interface ISpawnDataListener
    {
        void OnChange(uint groupId, bool shouldRequest, uint requestTime);
    }
}
