/*
 * Turns the order in which nodes get their hooks into strings a test can compare: probes given the
 * same Journal list interleave their entries in call order.
 */
using Platform.Scene;

namespace Platform.Tests.Support;

/// <summary>Records every lifecycle hook it receives into a shared journal, prefixed with its node's name.</summary>
public sealed class LifecycleProbe : Component
{
    public List<string> Journal { get; set; } = new();

    protected override void OnAwake() => Journal.Add($"{Name}:awake");
    protected override void OnEnabled() => Journal.Add($"{Name}:enable");
    protected override void OnStart() => Journal.Add($"{Name}:start");
    protected internal override void OnUpdate() => Journal.Add($"{Name}:update");
    protected override void OnDisabled() => Journal.Add($"{Name}:disable");
    protected override void OnDestroyed() => Journal.Add($"{Name}:destroy");
    /// <summary>
    /// One hook gives two words: on a node named Popup, true adds "Popup:pause" and false adds
    /// "Popup:resume".
    /// </summary>
    protected internal override void OnPause(bool paused) => Journal.Add($"{Name}:{(paused ? "pause" : "resume")}");
}
