namespace Script.Source.Game;

/// <summary>A spirit the player has caught, and how often.</summary>
public sealed class Hero(uint id, uint amount)
{
    /// <summary>The hero table id.</summary>
    public uint Id { get; } = id;

    public uint Amount { get; set; } = amount;
}
