using Script.Data;
using Script.Data.Note;
using Script.Source.Backend.Result;

namespace Script.Domain.Note;

/// <summary>Opens a note's next half for its price and gives its list again.</summary>
public interface IUnlockCrumbUseCase
{
    ResultYieldInstruction<NoteShowData> Invoke(CrumbType type, IReadOnlySet<uint> scenes, uint crumbId);
}
