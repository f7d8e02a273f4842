using Script.Extension;
using Script.Source;
using TallowmereTable.TableData;

namespace Script.Tools;

/// <summary>A text in one colour; messages and many labels are sequences of these.</summary>
public sealed class ColorSpan
{
    private const string UnknownTitleColor = "FFFFFF";

    public readonly string colorString;
    public readonly string text;

    /// <param name="colorString">Six hexadecimal digits RRGGBB, without "#".</param>
    public ColorSpan(string colorString, string text)
    {
        this.colorString = colorString;
        this.text = text;
    }

    /// <summary>A span of the string-table text of <paramref name="textId"/>, taken now.</summary>
    public ColorSpan(string colorString, uint textId) : this(colorString, StringResource.GetString(textId))
    {
    }

    /// <summary>A title's name in the colour of its rate; an unknown title is a white span with no text.</summary>
    public static ColorSpan GetTitleColorSpanById(uint titleId, IDictionary<uint, TitleTableData> idToTitle) =>
        idToTitle.TryGetValue(titleId, out var row) ? row.GenTitleColorSpan() : new ColorSpan(UnknownTitleColor, "");

    /// <summary>The span in the UI toolkit's colour markup.</summary>
    public string LabelString => "[" + colorString + "]" + text + "[-]";
}
