namespace Host;

/// <summary>
/// A hash of a name that is the same in every run and on every machine (string.GetHashCode is randomised per
/// process), so that a generated image always looks the same.
/// </summary>
public static class StableHash
{
    public static uint Of(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ (c & 0xFFu)) * 16777619u;
            hash = (hash ^ (uint)(c >> 8)) * 16777619u;
        }
        return Mix(hash);
    }

    /// <summary>Spreads the bits so that every part of the hash is usable on its own.</summary>
    private static uint Mix(uint hash)
    {
        hash ^= hash >> 16;
        hash *= 0x7FEB352Du;
        hash ^= hash >> 15;
        hash *= 0x846CA68Bu;
        hash ^= hash >> 16;
        return hash;
    }
}
