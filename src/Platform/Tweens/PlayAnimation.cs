using System.Numerics;
using Platform.Scene;

namespace Platform.Tweens;

/// <summary>
/// A named group of tweens played together, such as a popup's opening or closing; the tweens may change any nodes
/// of the subtree. A node keeps its play animations in the order they were added.
/// </summary>
public sealed class PlayAnimation : Component
{
    public const string OpenName = "Open";
    public const string CloseName = "Close";
    public const string FadeName = "Fade";

    private readonly List<Tween> tweens = new();
    private readonly List<bool> awaited = new();
    private readonly FinishedListeners finished = new();
    private int awaitedCount;

    public string AnimationName { get; set; } = string.Empty;

    /// <summary>
    /// Plays its tweens the other way: a hide animation that runs the show animation's tweens back, so that either
    /// one, stopped halfway, hands over to the other at the same place.
    /// </summary>
    public bool Reversed { get; set; }

    public IReadOnlyList<Tween> Tweens => tweens;

    public bool IsPlaying
    {
        get
        {
            foreach (var tween in tweens)
                if (tween.IsPlaying) return true;
            return false;
        }
    }

    /// <summary>Seconds until the slowest tween is done, its delay included.</summary>
    public float Duration
    {
        get
        {
            var longest = 0f;
            foreach (var tween in tweens) longest = MathF.Max(longest, tween.Delay + tween.Duration);
            return longest;
        }
    }

    public PlayAnimation Add(Tween tween)
    {
        if (tweens.Contains(tween)) return this;
        tweens.Add(tween);
        awaited.Add(false);
        tween.AddOnFinished(() => TweenFinished(tween));
        return this;
    }

    /// <summary>
    /// Plays every tween in the given direction (the other one when <see cref="Reversed"/>); the finished listeners
    /// run once all single-pass tweens are done.
    /// </summary>
    public void Play(bool forward = true)
    {
        awaitedCount = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var waits = !tweens[i].IsDestroyed && tweens[i].Style == TweenStyle.Once;
            awaited[i] = waits;
            if (waits) awaitedCount++;
        }
        foreach (var tween in tweens)
            if (!tween.IsDestroyed) tween.Play(forward != Reversed);
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>
    /// Stops every tween where it is. The finished listeners are not told, nor later when another animation plays the
    /// same tweens to their end.
    /// </summary>
    public void Stop()
    {
        awaitedCount = 0;
        for (var i = 0; i < awaited.Count; i++) awaited[i] = false;
        foreach (var tween in tweens)
            if (!tween.IsDestroyed) tween.Stop();
    }

    public void ResetToBeginning()
    {
        foreach (var tween in tweens)
            if (!tween.IsDestroyed) tween.ResetToBeginning();
    }

    public void AddOnFinished(Action listener) => finished.Add(listener);

    public void RemoveOnFinished(Action listener) => finished.Remove(listener);

    public void SetOnFinished(Action? listener) => finished.Set(listener);

    /// <summary>The first play animation of this name on the node, or null.</summary>
    public static PlayAnimation? Find(Node node, string animationName)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is PlayAnimation { IsDestroyed: false } animation && animation.AnimationName == animationName) return animation;
        return null;
    }

    /// <summary>Adds "Open": the node grows from 80 % and fades in over 0.2 s, on real time so it runs while the game is paused.</summary>
    public static PlayAnimation PopupOpen(Node node) =>
        Popup(node, OpenName, 0.8f, 1f, 0f, 1f, 0.2f, Easing.EaseOut);

    /// <summary>Adds "Close": the node shrinks to 80 % and fades out over 0.15 s, on real time.</summary>
    public static PlayAnimation PopupClose(Node node) =>
        Popup(node, CloseName, 1f, 0.8f, 1f, 0f, 0.15f, Easing.EaseIn);

    /// <summary>Adds "Fade": the node's alpha goes from one value to another, on real time.</summary>
    public static PlayAnimation Fade(Node node, float from, float to, float seconds)
    {
        var animation = node.AddComponent<PlayAnimation>();
        animation.AnimationName = FadeName;
        return animation.Add(AddAlpha(node, from, to, seconds, Easing.Linear));
    }

    private static PlayAnimation Popup(Node node, string name, float scaleFrom, float scaleTo, float alphaFrom, float alphaTo,
        float seconds, Easing easing)
    {
        var animation = node.AddComponent<PlayAnimation>();
        animation.AnimationName = name;
        var scale = node.AddComponent<TweenScale>();
        scale.From = new Vector3(scaleFrom, scaleFrom, 1f);
        scale.To = new Vector3(scaleTo, scaleTo, 1f);
        scale.Duration = seconds;
        scale.Easing = easing;
        scale.IgnoreTimeScale = true;
        return animation.Add(scale).Add(AddAlpha(node, alphaFrom, alphaTo, seconds, easing));
    }

    private static TweenAlpha AddAlpha(Node node, float from, float to, float seconds, Easing easing)
    {
        var alpha = node.AddComponent<TweenAlpha>();
        alpha.From = from;
        alpha.To = to;
        alpha.Duration = seconds;
        alpha.Easing = easing;
        alpha.IgnoreTimeScale = true;
        return alpha;
    }

    private void TweenFinished(Tween tween)
    {
        var index = tweens.IndexOf(tween);
        if (!awaited[index]) return;
        awaited[index] = false;
        if (--awaitedCount == 0) finished.Invoke(Stage?.Log);
    }
}
