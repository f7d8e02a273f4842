namespace Script.Templates;

/// <summary>The looks of a button: yellow for the action the player is asked for, grey for going back, a round close.</summary>
public enum ButtonStyle
{
    Yellow,
    Grey,
    Close,
}
