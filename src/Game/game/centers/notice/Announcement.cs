namespace Script.Source.Game;

/// <summary>One announcement and whether the player has read it.</summary>
public sealed class Announcement
{
    public uint Id { get; init; }
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
    public uint StartTimestamp { get; init; }
    public bool HasRead { get; set; }
    public ushort Sort { get; init; }
}
