using System.Numerics;
using Script.Data.Main;

namespace Script.Data.Event;

public sealed partial class NewYearEventRepository
{
    /// <summary>Passes each total the event center reports on to the shown bar.</summary>
    private sealed class ServerTotalFireCrackerListener(NewYearEventRepository repository) : ICoinListener
    {
        public void OnCoinChanged(BigInteger amount) => repository.OnTotalChanged(amount);
    }
}
