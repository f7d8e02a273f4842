namespace Script.Ui.Relic.Buff;

/// <summary>The leaving states of a buff's animator, grabbed or expired: the buff goes when its leaving has played.</summary>
public sealed class BuffOutState : ActorLeavingState;
