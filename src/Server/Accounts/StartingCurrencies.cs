namespace Tallowmere.Server.Accounts;

/// <summary>What a new player owns before the first catch.</summary>
public sealed record StartingCurrencies(long Coin, long Diamond, long Mp)
{
    public static StartingCurrencies Default { get; } = new(500, 50, 100);
}
