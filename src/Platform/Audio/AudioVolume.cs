namespace Platform.Audio;

internal static class AudioVolume
{
    /// <summary>Keeps a volume within 0..1, reading NaN as silence.</summary>
    public static float Clamp(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
