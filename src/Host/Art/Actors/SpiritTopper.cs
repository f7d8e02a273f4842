namespace Host.Art.Actors;

/// <summary>What grows on a spirit's head, in its accent colour: the first thing that tells two spirits apart.</summary>
public enum SpiritTopper
{
    RoundEars,
    PointyEars,
    Antenna,
    Sprout,
    Horns,
    Tuft,
}
