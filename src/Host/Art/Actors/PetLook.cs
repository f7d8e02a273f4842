using System.Numerics;

namespace Host.Art.Actors;

/// <summary>A pet's animal and colours: its coat, the lighter parts (muzzle, belly, inner ears) and a third colour.</summary>
public sealed record PetLook(PetKind Kind, Vector3 Coat, Vector3 Light, Vector3 Accent);
