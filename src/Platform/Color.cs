/*
 * Holds a colour as four floats and converts it from and to hex text. FromHex relies on
 * TryParseHex and turns its false into an exception. Construction and multiplication do not clamp
 * channels; ToHex does.
 */
using System.Globalization;

namespace Platform;

/// <summary>An RGBA colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Parses "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static Color FromHex(string hex)
    {
        if (!TryParseHex(hex, out var color))
            throw new FormatException($"\"{hex}\" is not a colour in RRGGBB or RRGGBBAA form");
        return color;
    }

    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length > 0 && hex[0] == '#') hex = hex[1..];
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)) return false;
        // Adds an opaque alpha byte so both forms unpack alike: FF8000 becomes FF8000FF, giving R
        // 1, G about 0.502, B 0 and A 1.
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        color = new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f,
            ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }

    public bool IsZero => R == 0f && G == 0f && B == 0f && A == 0f;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is left out, so parsing the result again gives an alpha of 1.
    /// </summary>
    public string ToHex()
    {
        // Clamping keeps 1.2 at FF, where 306 would need three digits; 0.5 gives 127.5, rounded to
        // 128, or 80.
        static int Channel(float c) => (int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
        return string.Create(CultureInfo.InvariantCulture, $"{Channel(R):X2}{Channel(G):X2}{Channel(B):X2}");
    }
}
