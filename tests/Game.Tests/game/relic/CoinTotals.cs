using System.Numerics;
using Script.Data.Main;

namespace Script.Tests.Relic;

/// <summary>A currency label: keeps every total it is told, the way the hub's label shows them.</summary>
public sealed class CoinTotals : ICoinListener
{
    public List<BigInteger> Told { get; } = new();

    public BigInteger Last => Told.Count == 0 ? BigInteger.Zero : Told[^1];

    public void OnCoinChanged(BigInteger amount) => Told.Add(amount);
}
