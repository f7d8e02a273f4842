namespace Host.Art;

/// <summary>
/// The choices a painter makes for one name, drawn from the name's stable hash: the same name always draws the same
/// numbers, on every machine and in every run.
/// </summary>
public struct ArtSeed(string name)
{
    private uint state = StableHash.Of(name) | 1u;

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1.</summary>
    public int Below(int count) => (int)(Next() % (uint)count);

    /// <summary>A number from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public float Between(float low, float high) => low + (high - low) * (Next() >> 8) / 16777215f;

    private uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }
}
