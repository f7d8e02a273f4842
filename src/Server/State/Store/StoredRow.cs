/*
 * Converts one row's stored values to the types a record needs, integers through Number and
 * strings through NullableText, both looking the value up by column name.
 */
using System.Globalization;
using System.Numerics;

namespace Tallowmere.Server.State.Store;

/// <summary>One row read back from a table, its values found by column name.</summary>
public sealed class StoredRow(IReadOnlyDictionary<string, int> ordinals, object?[] values)
{
    public uint UInt(string name) => checked((uint)Number(name));

    public int Int(string name) => checked((int)Number(name));

    public long Long(string name) => Number(name);

    /// <summary>
    /// 256 throws here instead of wrapping to 0, as checked does in the other narrowing getters.
    /// </summary>
    public byte Byte(string name) => checked((byte)Number(name));

    public ushort UShort(string name) => checked((ushort)Number(name));

    public bool Bool(string name) => Number(name) != 0;

    public string Text(string name) => NullableText(name) ?? "";

    public string? NullableText(string name) => (string?)values[ordinals[name]];

    public BigInteger Big(string name) => BigInteger.Parse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>
    /// Unboxing needs a boxed long, so null throws instead of reading as 0.
    /// </summary>
    private long Number(string name) => (long)values[ordinals[name]]!;
}
