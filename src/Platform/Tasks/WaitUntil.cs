namespace Platform.Tasks;

/// <summary>Waits until the condition holds; it is asked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting => !condition();
}
