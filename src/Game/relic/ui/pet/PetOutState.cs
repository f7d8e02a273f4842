namespace Script.Ui.Relic.Pet;

/// <summary>The out state of a pet's animator: the pet goes when its leaving has played.</summary>
public sealed class PetOutState : ActorLeavingState;
