using System.Numerics;
using Script.Data.Main;

namespace Script.Ui.Note;

public sealed partial class Note
{
    /// <summary>Shows the crumb total on the window.</summary>
    private sealed class CrumbListener(Note note) : ICoinListener
    {
        public void OnCoinChanged(BigInteger amount)
        {
            if (!note.IsDestroyed) note.ShowCrumbs(amount);
        }
    }
}
