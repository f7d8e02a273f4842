namespace Platform.Animation;

/// <summary>The time a procedural motion receives.</summary>
public enum MotionTime
{
    /// <summary>Seconds since the state was entered: for periodic moves whose pace must not depend on the state's length.</summary>
    Seconds,

    /// <summary>Progress through the state from 0 to 1, restarting each loop: for moves that must finish with the state.</summary>
    Normalized,
}
