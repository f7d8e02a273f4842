/*
 * Passes the crumb id, with the kind and scenes of the list to return, to the note repository.
 */
using Script.Data;
using Script.Data.Note;
using Script.Source.Backend.Result;

namespace Script.Domain.Note;

public sealed class UnlockCrumbUseCase(INoteRepository repository) : IUnlockCrumbUseCase
{
    public ResultYieldInstruction<NoteShowData> Invoke(CrumbType type, IReadOnlySet<uint> scenes, uint crumbId) =>
        repository.UnlockCrumb(type, scenes, crumbId);
}
