namespace Script.Source.Game;

/// <summary>One relic scene the player owns: the container that stands for it now, its items and its speed-up.</summary>
public sealed class Group
{
    public Group(uint uid, uint id, uint containerId, List<uint> items, uint itemUse, uint buffTimeEndTimestamp)
    {
        Uid = uid;
        Id = id;
        ContainerId = containerId;
        Items = items;
        ItemUse = itemUse;
        BuffTimeEndTimestamp = buffTimeEndTimestamp;
    }

    /// <summary>The server's uid of the container instance.</summary>
    public uint Uid { get; }

    /// <summary>The group id: the container table row's Group.</summary>
    public uint Id { get; }

    /// <summary>The container table id, which changes at each level-up.</summary>
    public uint ContainerId { get; set; }

    /// <summary>The item table ids the container owns.</summary>
    public List<uint> Items { get; }

    /// <summary>The item in use; 0 for none.</summary>
    public uint ItemUse { get; set; }

    /// <summary>Unix seconds at which the speed-up buff of this container ends.</summary>
    public uint BuffTimeEndTimestamp { get; set; }
}
