/*
 * Holds an immutable record behind one reference that is swapped whole, so readers need no lock.
 */
namespace Tallowmere.Server.RemoteConfig;

/// <summary>The remote values in force; tests replace them while the server runs.</summary>
public sealed class RemoteConfigStore(RemoteConfigValues initial)
{
    private RemoteConfigValues current = initial;

    public RemoteConfigValues Current
    {
        get => Volatile.Read(ref current);
        set => Volatile.Write(ref current, value ?? throw new ArgumentNullException(nameof(value)));
    }

    public void Apply(RemoteConfigPatch patch)
    {
        RemoteConfigValues seen;
        // If another thread swapped the reference meanwhile, the patch is applied again to the
        // newer record, so neither change is lost.
        do
        {
            seen = Current;
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref current, patch.ApplyTo(seen), seen), seen));
    }
}
