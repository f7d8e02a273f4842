namespace Host.Art;

/// <summary>The one or two letters that name a generated image: the first letters of the first two words of its name.</summary>
public static class Initials
{
    public static string Of(string name)
    {
        var start = name.LastIndexOf('/') + 1;
        var end = name.LastIndexOf('.');
        if (end <= start) end = name.Length;
        var first = '\0';
        var previous = ' ';
        for (var i = start; i < end; i++)
        {
            var c = name[i];
            if (!char.IsLetterOrDigit(c))
            {
                previous = ' ';
                continue;
            }
            if (IsWide(c)) return first == '\0' ? c.ToString() : first.ToString();
            var startsWord = !char.IsLetterOrDigit(previous)
                || (char.IsUpper(c) && char.IsLower(previous))
                || (char.IsDigit(c) != char.IsDigit(previous));
            previous = c;
            if (!startsWord) continue;
            if (first == '\0') first = char.ToUpperInvariant(c);
            else return string.Concat(first.ToString(), char.ToUpperInvariant(c).ToString());
        }
        return first == '\0' ? "?" : first.ToString();
    }

    /// <summary>Chinese characters fill a letter's whole square, so one is enough.</summary>
    private static bool IsWide(char c) => c >= 0x2E80;
}
