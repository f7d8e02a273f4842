namespace Tallowmere.Server.Play;

/// <summary>The slots of a relic: spirits stand in slots 1 to 15, buffs lie in slots 1 to 5.</summary>
public static class RelicSlots
{
    public const int Spirits = 15;
    public const int Buffs = 5;

    /// <summary>The free slots from 1 to <paramref name="count"/>, lowest first.</summary>
    public static IEnumerable<int> Free(int count, Func<int, bool> isTaken)
    {
        for (var slot = 1; slot <= count; slot++)
        {
            if (!isTaken(slot))
            {
                yield return slot;
            }
        }
    }
}
