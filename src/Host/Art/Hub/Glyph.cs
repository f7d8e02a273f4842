namespace Host.Art.Hub;

/// <summary>The pictures on the hub's round buttons, named as the buttons' sprites name them ("Round_" + glyph).</summary>
public enum Glyph
{
    Partner,
    Upgrade,
    Scene,
    Dlc,
    Friend,
    Mission,
    Book,
    Note,
    Notice,
    Shop,
    Option,
    Bug,
    Back,
}
