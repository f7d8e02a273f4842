namespace Tallowmere.Server.Play;

/// <summary>What the partner in use adds in one relic: <see cref="Attack"/> to each spirit's hit, <see cref="Coin"/> to each drop.</summary>
public sealed record PartnerBonus(uint Attack, uint Coin)
{
    public static PartnerBonus None { get; } = new(0, 0);

    public uint AddToHit(uint hit) => Sum(hit, Attack);

    public uint AddToDrop(uint amount) => Sum(amount, Coin);

    /// <summary>Hits and drops stop at the largest amount rather than wrapping round, as the client's sums do.</summary>
    private static uint Sum(uint a, uint b) => (uint)Math.Min(uint.MaxValue, (ulong)a + b);
}
