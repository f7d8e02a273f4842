namespace Script.Data.Note;

/// <summary>A note list: the ids of the scenes the player holds (whose toggles show) and the notes of the ticked scenes.</summary>
public sealed record NoteShowData(IReadOnlyList<uint> OpenedGroupIds, List<NoteCellShowData> NoteList);
