namespace Platform.Tweens;

/// <summary>How a tween's progress maps to how far its value has moved.</summary>
public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,

    /// <summary>Overshoots the end a little and settles back: a lively pop for popups and buttons.</summary>
    BackOut,

    /// <summary>Bounces into place at the end like a dropped ball.</summary>
    BounceOut,

    /// <summary>Bounces out of the start, mirroring <see cref="BounceOut"/>.</summary>
    BounceIn,
}
