namespace Script.Ui.Relic.Hero;

/// <summary>The idle state of a spirit's animator: each entry starts the spirit's next idle.</summary>
public sealed class HeroIdleState : FigureIdleState<HeroBehaviour>;
