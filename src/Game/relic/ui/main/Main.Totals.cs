/*
 * Writes a total into a label as comma-grouped digits: 1234567 reads 1,234,567 and zero still
 * reads 0.
 */
using System.Globalization;
using System.Numerics;
using Platform.Widgets;

namespace Script.Ui.Main;

public sealed partial class Main
{
    public const string TotalFormat = "###,###,##0";

    private void ShowTotal(Label label, BigInteger amount)
    {
        if (IsDestroyed) return;
        label.Text = amount.ToString(TotalFormat, CultureInfo.InvariantCulture);
    }
}
