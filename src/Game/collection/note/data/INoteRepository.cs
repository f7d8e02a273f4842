using Script.Source.Backend.Result;
using Script.Data.Main;

namespace Script.Data.Note;

/// <summary>The crumb notes: the crumb balance, the notes of the ticked scenes, and unlocking a note's next half.</summary>
public interface INoteRepository
{
    /// <summary>Tells the listener the crumb total now and at every change.</summary>
    void RegisterCrumbListener(ICoinListener listener);

    void UnregisterCrumbListener();

    ResultYieldInstruction<NoteShowData> GetSelectedNote(CrumbType type, IReadOnlySet<uint> scenes);

    /// <summary>
    /// Opens the note's next half and gives the list again. When the balance cannot pay that half, nothing is sent
    /// and the list comes back with the prices it can pay now.
    /// </summary>
    ResultYieldInstruction<NoteShowData> UnlockCrumb(CrumbType type, IReadOnlySet<uint> scenes, uint crumbId);
}
