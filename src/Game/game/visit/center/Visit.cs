namespace Script.Source.Game;

/// <summary>
/// One of a visited friend's relic groups as this visit knows it: its container, the server's id of this visit to
/// that container, the spirits standing in it by slot, and the visit log (bit 2^slot set: that spirit was grabbed
/// in this visit already, as the server reported it).
/// </summary>
public sealed record Visit(uint GroupId, uint ContainerUid, uint ContainerId, uint VisitUid,
    IReadOnlyDictionary<int, uint> Spirits, uint VisitLog)
{
    /// <summary>Whether the server reported the spirit of that slot as grabbed in this visit.</summary>
    public bool IsGrabbed(int index) => IsGrabbed(VisitLog, index);

    /// <summary>Whether a visit log has the bit of that slot set.</summary>
    public static bool IsGrabbed(uint visitLog, int index) => index is >= 0 and < 32 && (visitLog & (1u << index)) != 0;
}
