using Script.Source.Backend.Api;

namespace Script.Source.Game;

/// <summary>
/// The slot maps of a relic as a container body lists them; null entries are skipped, two entries for one slot are
/// an error.
/// </summary>
internal static class RelicSlots
{
    public static Dictionary<int, uint> Spirits(ContainerBody body)
    {
        var spirits = new Dictionary<int, uint>();
        foreach (var spirit in body.Spirits.Entries()) spirits.Add(spirit.Index, spirit.SpiritId);
        return spirits;
    }

    public static Dictionary<int, Buff> Buffs(ContainerBody body)
    {
        var buffs = new Dictionary<int, Buff>();
        foreach (var buff in body.Buffs.Entries()) buffs.Add(buff.Index, new Buff(buff.Type.GetValueOrDefault(), buff.EndTimestamp));
        return buffs;
    }
}
