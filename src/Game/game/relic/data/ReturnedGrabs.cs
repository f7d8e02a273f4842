using System.Globalization;
using Script.Services;
using Script.Source.Backend.Api;

namespace Script.Data.Relic;

/// <summary>
/// Remembers which grabs were put back in a grab queue after their post got no answer, and where they belong (the
/// container uid or visit uid they were posted with), so that the next post never carries them to another one. The
/// queue itself is the center's; this only knows the grabs by identity.
/// </summary>
internal sealed class ReturnedGrabs(ICrashReporter crashReporter, string targetName)
{
    private readonly HashSet<GrabData> grabs = new(ReferenceEqualityComparer.Instance);
    private uint target;

    /// <summary>Whether grabs posted to <paramref name="postedTarget"/> may go back in the queue: only while it is still the current one.</summary>
    public bool MayPutBack(uint postedTarget, uint currentTarget, int count)
    {
        if (postedTarget == currentTarget) return true;
        Drop(count, postedTarget, currentTarget);
        return false;
    }

    public void Remember(uint postedTarget, IReadOnlyList<GrabData> returned)
    {
        target = postedTarget;
        grabs.Clear();
        grabs.UnionWith(returned);
    }

    /// <summary>
    /// Takes out of a freshly drained list the grabs put back for another target, and forgets what was put back:
    /// whatever of it was drained now either goes out with this post or is gone.
    /// </summary>
    public List<GrabData> KeepFor(uint currentTarget, List<GrabData> drained)
    {
        if (grabs.Count == 0) return drained;
        if (target != currentTarget)
        {
            var dropped = drained.RemoveAll(grabs.Contains);
            if (dropped > 0) Drop(dropped, target, currentTarget);
        }
        grabs.Clear();
        return drained;
    }

    private void Drop(int count, uint from, uint current) =>
        crashReporter.Log(string.Format(CultureInfo.InvariantCulture,
            "{0} grabs of {1} {2} dropped after a lost post: {1} {3} is current now", count, targetName, from, current));
}
