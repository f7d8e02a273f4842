using System.Globalization;
using Script.Data;
using Script.Data.Achievement;

namespace Script.Ui.Achievement;

/// <summary>The amount an award shows: one for a frame or a theme, the amount for a currency.</summary>
public static class AwardAmount
{
    public static string Of(AwardShowData award) =>
        award.AwardType is AwardType.Frame or AwardType.Theme ? "1" : award.Param.ToString(CultureInfo.InvariantCulture);
}
