namespace Platform.Audio;

/// <summary>A loaded sound. The handle belongs to the device that loaded it; nothing else looks inside.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float lengthSeconds, object? handle = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!(lengthSeconds >= 0f)) throw new ArgumentOutOfRangeException(nameof(lengthSeconds), "a clip cannot be shorter than nothing");
        Name = name;
        Length = lengthSeconds;
        Handle = handle;
    }

    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    public object? Handle { get; }

    public override string ToString() => Name;
}
