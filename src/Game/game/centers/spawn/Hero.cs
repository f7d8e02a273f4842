namespace Script.Source.Game;

/// <summary>A spirit the player has caught, and how many times.</summary>
public sealed record Hero(uint Id, uint Amount)
{
    /// <summary>Rises with every further catch; only the spawn rules change it.</summary>
    public uint Amount { get; internal set; } = Amount;
}
