namespace Host.Art.Actors;

/// <summary>How a figure's eyes are drawn on one of its frames.</summary>
public enum EyeLook
{
    Open,

    /// <summary>Shut for a blink: a soft downward curve.</summary>
    Closed,

    /// <summary>Squeezed shut by a blow, as two small chevrons.</summary>
    Squeezed,
}
