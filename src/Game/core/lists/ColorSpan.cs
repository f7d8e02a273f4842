using Script.Source;

namespace Script.Tools;

/// <summary>A text in one colour; messages and many labels are sequences of these.</summary>
public sealed class ColorSpan
{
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

    /// <summary>The span in the UI toolkit's colour markup.</summary>
    public string LabelString => "[" + colorString + "]" + text + "[-]";
}
