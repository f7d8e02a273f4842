namespace Platform.Input;

/// <summary>
/// A drag handler told when the pointer goes down over its node or a node under it, before it is known whether a
/// drag or a tap follows: what it is still doing on its own, such as gliding, should stop under the finger.
/// </summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag();
}
