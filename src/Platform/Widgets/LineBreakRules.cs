namespace Platform.Widgets;

/// <summary>
/// Where a line may break inside a run of text without spaces. Chinese and Japanese have no spaces between words,
/// so a line may break between any two of their characters, except before closing punctuation or after opening
/// punctuation, which would leave a bracket or full stop stranded at the edge of a line.
/// </summary>
internal static class LineBreakRules
{
    private const string NoLineStart = ",.!?:;)]}%、。，．！？：；）」』】〉》〕］｝ー…々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NoLineEnd = "([{（「『【〈《〔［｛‘“";

    public static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF'
            or >= '\uAC00' and <= '\uD7AF'
            or >= '\uF900' and <= '\uFAFF'
            or >= '\uFF00' and <= '\uFFEF';

    public static bool CanBreakBetween(char before, char after)
    {
        if (before == ' ' || after == ' ' || char.IsLowSurrogate(after)) return false;
        if (!IsCjk(before) && !IsCjk(after)) return false;
        return !NoLineStart.Contains(after) && !NoLineEnd.Contains(before);
    }
}
