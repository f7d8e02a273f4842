using System.Text;
using Script.Tools;

namespace Script.Extension;

public static class StringExt
{
    /// <summary>The label markup of every span, in order, with nothing between them.</summary>
    public static string ConcatLabelString(this IEnumerable<ColorSpan> spans)
    {
        var markup = new StringBuilder();
        foreach (var span in spans) markup.Append(span.LabelString);
        return markup.ToString();
    }

    /// <summary>
    /// Cuts a text to a display width: a character from U+0010 to U+00FF is one unit wide, any other one and a half
    /// (wide scripts take about that much room). True, with the text before the first character that passes the
    /// width, when the text does not fit; false and "" when it does.
    /// </summary>
    public static bool TryCutText(this string text, float maxAmount, out string cutText)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            width += text[i] is >= '\u0010' and <= '\u00FF' ? 1f : 1.5f;
            if (width > maxAmount)
            {
                cutText = text[..i];
                return true;
            }
        }
        cutText = "";
        return false;
    }
}
