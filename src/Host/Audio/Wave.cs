namespace Host.Audio;

/// <summary>The timbres of the generated sounds, each a fixed mix of partials that never exceeds 1.</summary>
public enum Wave
{
    Sine,
    Triangle,

    /// <summary>The first odd harmonics only: a square's hollow sound without its harshness.</summary>
    SoftSquare,

    /// <summary>A plucked string's falling harmonics.</summary>
    Pluck,

    /// <summary>A reed organ: the fundamental, its octave and a touch of the twelfth.</summary>
    Organ,

    /// <summary>A music-box bell: a pure tone with a faint inharmonic shimmer.</summary>
    Bell,

    /// <summary>A wooden bar: the fundamental and the bar's fourth partial.</summary>
    Wood,

    /// <summary>Struck metal: inharmonic partials, no clear pitch.</summary>
    Metal,
}
