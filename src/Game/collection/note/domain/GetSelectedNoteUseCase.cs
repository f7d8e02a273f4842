/*
 * Passes the note kind and the ticked scenes to the note repository and returns its list
 * unchanged.
 */
using Script.Data;
using Script.Data.Note;
using Script.Source.Backend.Result;

namespace Script.Domain.Note;

public sealed class GetSelectedNoteUseCase(INoteRepository repository) : IGetSelectedNoteUseCase
{
    public ResultYieldInstruction<NoteShowData> Invoke(CrumbType type, IReadOnlySet<uint> scenes) => repository.GetSelectedNote(type, scenes);
}
