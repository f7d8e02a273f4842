namespace Script.Source.Game;

/// <summary>The monster standing in a monster relic and the health it has left.</summary>
public sealed class Monster(uint monsterId, uint health)
{
    /// <summary>The monster table id.</summary>
    public uint MonsterId { get; } = monsterId;

    public uint Health { get; set; } = health;
}
