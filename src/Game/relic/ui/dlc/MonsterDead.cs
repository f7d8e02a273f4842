namespace Script.Ui.Relic.Dlc;

/// <summary>The dying state of a monster's animator: the monster goes once its fall has played.</summary>
public sealed class MonsterDead : ActorLeavingState;
