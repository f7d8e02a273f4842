using Platform.Input;
using Platform.Scene;

namespace Script.Tools;

/// <summary>
/// Lets a view hear taps on a node it does not own the behaviour of, such as a popup's background or a help
/// panel's button area. The node needs a collider to be tapped.
/// </summary>
public sealed class TapListener : Component, ITapHandler
{
    public event Action? Tapped;

    /// <summary>The node's listener, added when it has none, so that every view listening to one node shares it.</summary>
    public static TapListener Get(Node node) => node.GetComponent<TapListener>() ?? node.AddComponent<TapListener>();

    public void OnTap() => Tapped?.Invoke();
}
