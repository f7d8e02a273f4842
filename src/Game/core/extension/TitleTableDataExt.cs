/*
 * Colours a title's name by its rate: GenTitleColorSpan pairs the colour from GetTitleRateColor
 * with the row's name, so a rate other than 1, 2 or 3 throws and yields no span.
 */
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Extension;

public static class TitleTableDataExt
{
    /// <summary>The colour of a title's name: the harder the title, the warmer.</summary>
    public static string GetTitleRateColor(this TitleTableData row) => row.Rate switch
    {
        1 => Rs.Color.PLAYER_INFO_TITLE_ONE_COLOR,
        2 => Rs.Color.PLAYER_INFO_TITLE_TWO_COLOR,
        3 => Rs.Color.PLAYER_INFO_TITLE_THREE_COLOR,
        _ => throw new ArgumentOutOfRangeException(nameof(row), row.Rate, $"title {row.Id} has no colour for rate {row.Rate}"),
    };

    public static ColorSpan GenTitleColorSpan(this TitleTableData row) => new(row.GetTitleRateColor(), row.Name);
}
