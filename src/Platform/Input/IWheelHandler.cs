namespace Platform.Input;

/// <summary>A component on the node under the pointer, or on one of its ancestors, that the mouse wheel moves.</summary>
public interface IWheelHandler
{
    /// <summary>Notches turned this frame, positive away from the user (towards the top of a list).</summary>
    void OnWheel(float notches);
}
