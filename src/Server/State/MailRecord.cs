namespace Tallowmere.Server.State;

/// <summary>One mail of a player, with its award and the option award given instead of a frame or theme already owned.</summary>
public sealed class MailRecord
{
    /// <summary>The mail's number among the player's own mail.</summary>
    public uint Uid { get; init; }

    public string Title { get; init; } = "";

    public string Content { get; init; } = "";

    public ushort AwardType { get; init; }

    public uint AwardAmount { get; init; }

    /// <summary>Until when the award can be claimed, Unix seconds; an ended mail is no longer listed.</summary>
    public uint EndTimestamp { get; init; }

    public bool Claimed { get; set; }

    public ushort OptionType { get; init; }

    public uint OptionAmount { get; init; }
}
