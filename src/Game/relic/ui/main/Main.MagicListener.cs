using System.Numerics;
using Script.Data.Main;

namespace Script.Ui.Main;

public sealed partial class Main
{
    /// <summary>Writes the total of magic points into its label, while the hub lives.</summary>
    private sealed class MagicListener(Main main) : ICoinListener
    {
        public void OnCoinChanged(BigInteger amount) => main.ShowTotal(main.MagicLabel, amount);
    }
}
