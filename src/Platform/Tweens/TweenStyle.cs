namespace Platform.Tweens;

public enum TweenStyle
{
    /// <summary>Plays to the end, stops and tells its finished listeners.</summary>
    Once,

    /// <summary>Starts over from the beginning each time it reaches the end.</summary>
    Loop,

    /// <summary>Turns back at each end.</summary>
    PingPong,
}
