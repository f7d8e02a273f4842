namespace Tallowmere.Server.State;

/// <summary>A player's visit to one relic of a friend, and which of its spirits the visitor has grabbed.</summary>
public sealed class VisitRecord
{
    public uint Uid { get; set; }

    public uint FriendUid { get; set; }

    public uint ContainerUid { get; set; }

    /// <summary>Bit 2 to the power of a slot index is set once the visitor has grabbed the spirit of that slot.</summary>
    public uint GrabbedSlots { get; set; }
}
