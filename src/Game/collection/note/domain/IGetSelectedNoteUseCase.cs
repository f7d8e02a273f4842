using Script.Data;
using Script.Data.Note;
using Script.Source.Backend.Result;

namespace Script.Domain.Note;

/// <summary>The notes of one kind in the ticked scenes, with the scenes the player holds.</summary>
public interface IGetSelectedNoteUseCase
{
    ResultYieldInstruction<NoteShowData> Invoke(CrumbType type, IReadOnlySet<uint> scenes);
}
