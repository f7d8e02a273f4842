using System.Globalization;
using System.Text.RegularExpressions;
using Script.Source;
using TallowmereTable.TableData;

namespace Script.Extension;

public static partial class PartnerTableDataExt
{
    /// <summary>
    /// The partner's description: its format filled with the four bonus values, each given in hundredths where the
    /// format shows it as a percentage (its placeholder directly followed by "%") and as it stands otherwise.
    /// </summary>
    public static string GetPartnerDescribe(this PartnerTableData row)
    {
        var format = StringResource.GetString(row.DescribeFormat);
        var percentIndexes = PercentIndexes(format);
        ReadOnlySpan<int> parameters = [row.ParamA, row.ParamB, row.ParamC, row.ParamD];
        var arguments = new object[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
            arguments[i] = percentIndexes.Contains(i) ? parameters[i] / 100.0 : (double)parameters[i];
        return string.Format(CultureInfo.InvariantCulture, format, arguments);
    }

    private static HashSet<int> PercentIndexes(string format)
    {
        var indexes = new HashSet<int>();
        foreach (Match match in PercentPlaceholder().Matches(format))
            indexes.Add(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
        return indexes;
    }

    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:,[^}:]*)?(?::[^}]*)?\}%")]
    private static partial Regex PercentPlaceholder();
}
