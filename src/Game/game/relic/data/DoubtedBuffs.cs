using System.Globalization;
using Script.Services;
using Script.Source.Game;

namespace Script.Data.Relic;

/// <summary>
/// Buffs whose grab post lost its reply: the server may or may not have taken them. They are kept for one container
/// until the server has been asked what that container holds; a buff it still holds, in a slot this client has seen
/// nothing new come into, was never taken and goes back in its slot to be grabbed again.
/// </summary>
internal sealed class DoubtedBuffs(ICrashReporter crashReporter)
{
    private readonly Dictionary<int, Buff> buffs = new();

    /// <summary>The container uid the buffs were grabbed in; 0 when there are none.</summary>
    public uint ContainerUid { get; private set; }

    public void Suspect(uint containerUid, IReadOnlyDictionary<int, Buff> grabbed)
    {
        if (containerUid != ContainerUid) buffs.Clear();
        ContainerUid = containerUid;
        foreach (var (slot, buff) in grabbed) buffs[slot] = buff;
    }

    /// <summary>The buffs to put back in their slots, going by what the server holds and what this client shows.</summary>
    public Dictionary<int, Buff> Settle(IReadOnlyDictionary<int, Buff> held, IReadOnlyDictionary<int, Buff> shown)
    {
        var untaken = new Dictionary<int, Buff>();
        foreach (var (slot, buff) in buffs)
        {
            if (held.TryGetValue(slot, out var standing) && standing.Type == buff.Type && !shown.ContainsKey(slot)) untaken[slot] = buff;
            else crashReporter.Log(string.Format(CultureInfo.InvariantCulture,
                "the buff of slot {0} of container {1} was taken with its reply lost: its outcome is not shown", slot, ContainerUid));
        }
        Clear();
        return untaken;
    }

    public void Clear()
    {
        buffs.Clear();
        ContainerUid = 0;
    }
}
