using System.Globalization;
using Script.Data;
using Script.Extension;
using Script.Source;

namespace Script.Tools;

/// <summary>One price or reward.</summary>
public sealed record PaymentInfo(PaymentType PaymentType, uint PaymentAmount)
{
    /// <summary>The currency's name, a blank, the amount and a line break, so that several prices read as one line each.</summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}\n",
            StringResource.GetString(PaymentType.GetShowTextResId()), PaymentAmount);
}
