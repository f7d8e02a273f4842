namespace Host.Art.Actors;

/// <summary>The animals the partners' pets are drawn as.</summary>
public enum PetKind
{
    Kitten,
    Bunny,
    Owl,
    Dragon,
}
