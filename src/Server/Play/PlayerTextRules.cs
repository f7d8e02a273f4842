using System.Text.RegularExpressions;

namespace Tallowmere.Server.Play;

/// <summary>What a player's name and message may be, as the client checks them before it sends them.</summary>
public static partial class PlayerTextRules
{
    public const float MessageWidth = 23f;

    /// <summary>1 to 9 characters, each a CJK ideograph, a Latin letter or a digit, with nothing after the last.</summary>
    public static bool IsAllowedName(string name) => NameRegex().IsMatch(name);

    /// <summary>A character up to U+00FF takes one unit, any other one and a half, as the client cuts texts.</summary>
    public static float DisplayWidth(string text)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += c is >= '\u0010' and <= '\u00FF' ? 1f : 1.5f;
        }

        return width;
    }

    [GeneratedRegex(@"^[一-鿿A-Za-z0-9]{1,9}\z")]
    private static partial Regex NameRegex();
}
