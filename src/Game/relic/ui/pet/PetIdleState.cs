namespace Script.Ui.Relic.Pet;

/// <summary>The idle state of a pet's animator: each entry starts the pet's next idle.</summary>
public sealed class PetIdleState : FigureIdleState<PetBehaviour>;
