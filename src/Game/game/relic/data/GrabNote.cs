using Script.Tools;

namespace Script.Data.Relic;

/// <summary>What one grab took (its slot and the spirit standing there) and what it credited the player on screen.</summary>
internal sealed record GrabNote(int Slot, uint HeroId, IReadOnlyList<PaymentInfo> Credits)
{
    /// <summary>The note of a grab whose crediting failed: it took nothing known and credited nothing.</summary>
    public static GrabNote Blank(int slot) => new(slot, 0, []);
}
