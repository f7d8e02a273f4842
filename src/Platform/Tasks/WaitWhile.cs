namespace Platform.Tasks;

/// <summary>Waits while the condition holds; it is asked once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : IWait
{
    public bool KeepWaiting => condition();
}
