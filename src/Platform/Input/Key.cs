namespace Platform.Input;

/// <summary>The editing keys that text fields react to; printable text arrives as typed characters.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Left,
    Right,
    Home,
    End,
    Escape,
    Tab,
}
