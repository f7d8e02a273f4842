/*
 * Holds one row of the Group table as plain values that can be set only during initialisation.
 * Text fields left unset are "" rather than null, and numbers are 0.
 */
using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A relic scene: its look, its currency, what opens it and its two photo stories.</summary>
[TableFileName("Group")]
public sealed class GroupTableData : ITableData
{
    public ushort Id { get; init; }
    public ushort Name { get; init; }
    public string Model { get; init; } = "";
    public byte GroupPaymentType { get; init; }
    public ushort PreviousGroupId { get; init; }
    public ushort UnlockAmount { get; init; }
    public string StorySpriteA { get; init; } = "";
    public ushort StoryContentA { get; init; }
    public ushort UnlockStoryA { get; init; }
    public string StorySpriteB { get; init; } = "";
    public ushort StoryContentB { get; init; }
    public ushort UnlockStoryB { get; init; }
    public ushort StartContainerId { get; init; }
    public string TitleColor { get; init; } = "";
    public ushort Status { get; init; }
    public byte GroupType { get; init; }
    public string PhotoMusic { get; init; } = "";

    /// <summary>
    /// Widening from ushort loses nothing, so keys lie between 0 and 65535; two rows with one Id
    /// would share a key.
    /// </summary>
    public uint GetPrimaryKey() => Id;
}
