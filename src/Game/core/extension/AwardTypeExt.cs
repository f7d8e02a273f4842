/*
 * Turns an award type and its parameter into an icon name and a line of text. The parameter's
 * meaning follows the type: for a coin, diamond or mp award it is an amount that CurrencyLine
 * prints, for a frame or theme it is the row id that Row looks up. Unknown gives empty text in
 * both public methods, while a value outside the listed cases throws.
 */
using System.Globalization;
using Script.Data;
using Script.Source;
using TallowmereTable.TableData;

namespace Script.Extension;

public static class AwardTypeExt
{
    /// <summary>
    /// String table ids, the same ones PaymentTypeExt.GetShowTextResId returns for these
    /// currencies; mp sits between coin and diamond.
    /// </summary>
    private const uint CoinText = 10015;
    private const uint MpText = 10016;
    private const uint DiamondText = 10017;

    public static string GetShowIcon(this AwardType type) => type switch
    {
        AwardType.Unknown => "",
        AwardType.Coin => "Icon_MailPt",
        AwardType.Diamond => "Icon_MailDiamond",
        AwardType.Mp => "Icon_MailMp",
        AwardType.Frame => "Icon_MailFrame",
        AwardType.Theme => "Icon_MailTheme",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "an award of no known type"),
    };

    /// <summary>
    /// The award as a line of text: a currency as its name and amount ("Coin x 120"), a frame or theme as its name.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The frame or theme is not in its table.</exception>
    public static string GetAwardDetail(this AwardType type, uint param,
        IDictionary<uint, FrameTableData> frames, IDictionary<uint, ThemeTableData> themes) => type switch
    {
        AwardType.Unknown => "",
        AwardType.Coin => CurrencyLine(CoinText, param),
        AwardType.Diamond => CurrencyLine(DiamondText, param),
        AwardType.Mp => CurrencyLine(MpText, param),
        AwardType.Frame => StringResource.GetString(Row(frames, param, "frame").Name),
        AwardType.Theme => StringResource.GetString(Row(themes, param, "theme").Name),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "an award of no known type"),
    };

    private static string CurrencyLine(uint nameText, uint amount) =>
        StringResource.GetString(nameText) + " x " + amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The word in what goes only into the exception message: a missing frame 7 reads "no frame 7
    /// in its table".
    /// </summary>
    private static T Row<T>(IDictionary<uint, T> table, uint id, string what) =>
        table.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"no {what} {id} in its table");
}
