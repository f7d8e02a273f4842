using Script.Source.Backend.Api;

namespace Script.Source.Game;

/// <summary>The slot maps of a relic as a container body lists them; two entries for one slot are an error.</summary>
internal static class RelicSlots
{
    public static Dictionary<int, uint> Spirits(ContainerBody body)
    {
        var spirits = new Dictionary<int, uint>();
        if (body.Spirits != null)
            foreach (var spirit in body.Spirits) spirits.Add(spirit.Index, spirit.SpiritId);
        return spirits;
    }

    public static Dictionary<int, Buff> Buffs(ContainerBody body)
    {
        var buffs = new Dictionary<int, Buff>();
        if (body.Buffs != null)
            foreach (var buff in body.Buffs)
                buffs.Add(buff.Index, new Buff(buff.Type.GetValueOrDefault(), buff.EndTimestamp));
        return buffs;
    }
}
