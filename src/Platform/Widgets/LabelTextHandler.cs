using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Platform.Widgets;

/// <summary>
/// The characters of an interpolated string given to <see cref="Label.SetText"/>, written into a buffer borrowed from
/// the shared pool: values that can format themselves into a span (numbers, times) do so without making a string.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelTextHandler
{
    /// <summary>Room guessed for one formatted value, as the framework's own handler guesses.</summary>
    private const int CharactersPerValue = 11;

    private char[] buffer;
    private int length;

    public LabelTextHandler(int literalLength, int formattedCount)
    {
        buffer = ArrayPool<char>.Shared.Rent(literalLength + formattedCount * CharactersPerValue);
        length = 0;
    }

    internal readonly ReadOnlySpan<char> Written => buffer.AsSpan(0, length);

    public void AppendLiteral(string value) => AppendFormatted(value);

    public void AppendFormatted(string? value)
    {
        if (value == null) return;
        Reserve(value.Length);
        value.CopyTo(buffer.AsSpan(length));
        length += value.Length;
    }

    /// <summary>Constrained to the interface, so that a number formats itself without being boxed.</summary>
    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(buffer.AsSpan(length), out written, format, CultureInfo.InvariantCulture))
            Reserve(buffer.Length - length + 1);
        length += written;
    }

    public void AppendFormatted(object? value, string? format = null) =>
        AppendFormatted(value is IFormattable formattable ? formattable.ToString(format, CultureInfo.InvariantCulture) : value?.ToString());

    internal void Release()
    {
        ArrayPool<char>.Shared.Return(buffer);
        buffer = [];
        length = 0;
    }

    private void Reserve(int more)
    {
        if (length + more <= buffer.Length) return;
        var larger = ArrayPool<char>.Shared.Rent(Math.Max(buffer.Length * 2, length + more));
        Written.CopyTo(larger);
        ArrayPool<char>.Shared.Return(buffer);
        buffer = larger;
    }
}
