namespace Host.Art;

/// <summary>
/// A generated image's name taken apart: "Hero012_Blink" is the family "Hero", the number "012" and the variant
/// "Blink"; "Cat_Swipe" has no number. Only the last segment of a path counts, without its extension, so an atlas
/// "Prefab/Hero/Hero012" names the same picture as a sprite "Hero012".
/// </summary>
public readonly record struct ArtName(string Family, string Number, string Variant)
{
    /// <summary>The name without its variant: the frames of one figure share it, and with it every colour and shape.</summary>
    public string Figure => Family + Number;

    public static ArtName Of(string path)
    {
        var start = path.LastIndexOf('/') + 1;
        var end = path.LastIndexOf('.');
        if (end <= start) end = path.Length;
        var underscore = path.IndexOf('_', start, end - start);
        var stem = underscore < 0 ? end : underscore;
        var digits = stem;
        while (digits > start && char.IsAsciiDigit(path[digits - 1])) digits--;
        return new ArtName(
            path[start..digits],
            path[digits..stem],
            underscore < 0 ? "" : path[(underscore + 1)..end]);
    }

    /// <summary>The number's digit at <paramref name="index"/>, or −1 when the number is shorter.</summary>
    public int Digit(int index) => index < Number.Length ? Number[index] - '0' : -1;
}
