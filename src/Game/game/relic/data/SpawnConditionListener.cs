namespace Script.Data.Relic;

/// <summary>
/// Whether the spawn view should keep polling the server, and how many seconds apart. The view keeps the last
/// condition it was told, so that a repeated report does not restart a poll that is already running.
/// </summary>
public abstract class SpawnConditionListener
{
    private bool shouldRequest;
    private uint requestTime;

    /// <summary>Whether the pair equals the one stored; the new pair is stored either way.</summary>
    public bool IsConditionTheSameAndSet(bool shouldRequest, uint requestTime)
    {
        var isSame = this.shouldRequest == shouldRequest && this.requestTime == requestTime;
        this.shouldRequest = shouldRequest;
        this.requestTime = requestTime;
        return isSame;
    }

    /// <param name="requestTime">
    /// The seconds between polls as the game state holds them: 1 while the speed-up runs, and possibly 0 for a short
    /// interval scaled down, so a poll waits at least a second lest it ask the server every frame.
    /// </param>
    public abstract void OnRequestConditionChange(bool shouldRequest, uint requestTime);
}
