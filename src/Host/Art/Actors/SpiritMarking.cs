namespace Host.Art.Actors;

/// <summary>The patch of accent or lighter colour on a spirit's body.</summary>
public enum SpiritMarking
{
    Belly,
    Forehead,
    Spots,
}
