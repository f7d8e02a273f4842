namespace Script.Source.Setting;

/// <summary>
/// The store keeps signed 32-bit integers only; unsigned values travel through it with their bits unchanged, so
/// that ids above int.MaxValue read back as they were written.
/// </summary>
internal static class StoredBits
{
    public static int ToStored(uint value) => unchecked((int)value);

    public static uint FromStored(int stored) => unchecked((uint)stored);
}
