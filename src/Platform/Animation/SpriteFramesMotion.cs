/*
 * Picks a sprite name from the time spent in a state and writes it to the target's
 * ISpriteFrameTarget component. The choice depends only on that time and on values fixed at
 * construction, so no playback position is stored here.
 */
using Platform.Scene;

namespace Platform.Animation;

/// <summary>Flips the target's sprite through a list of sprite names at a fixed frame rate.</summary>
public sealed class SpriteFramesMotion : IMotion
{
    private readonly string[] frames;

    public SpriteFramesMotion(IEnumerable<string> frames, float framesPerSecond, bool loop = true)
    {
        // Copied so that later changes to the caller's collection cannot alter the frames; the
        // check below also keeps FrameAt from dividing by zero.
        this.frames = frames.ToArray();
        if (this.frames.Length == 0) throw new ArgumentException("a frame motion needs at least one frame", nameof(frames));
        if (framesPerSecond <= 0f) throw new ArgumentOutOfRangeException(nameof(framesPerSecond), "frame rate must be positive");
        FramesPerSecond = framesPerSecond;
        Loop = loop;
    }

    public IReadOnlyList<string> Frames => frames;
    public float FramesPerSecond { get; }

    /// <summary>Starts over after the last frame; otherwise the last frame stays.</summary>
    public bool Loop { get; }

    public float Duration => frames.Length / FramesPerSecond;

    public string FrameAt(float stateTime)
    {
        // Negative time counts as 0. With 4 frames at 10 per second, 0.55 s gives 5, which becomes
        // index 1 when looping and 3 otherwise.
        var index = (int)MathF.Floor(MathF.Max(stateTime, 0f) * FramesPerSecond);
        index = Loop ? index % frames.Length : Math.Min(index, frames.Length - 1);
        return frames[index];
    }

    public void Apply(Node target, float stateTime, float normalizedTime)
    {
        var sprite = target.GetComponent<ISpriteFrameTarget>();
        if (sprite == null) return;
        var frame = FrameAt(stateTime);
        if (sprite.SpriteName != frame) sprite.SpriteName = frame;
    }
}
