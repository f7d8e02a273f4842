using System.Numerics;

namespace Platform.Input;

/// <summary>
/// A component on the pressed node or one of its ancestors that follows a drag: the pointer moved far enough
/// after a press. Deltas are in screen pixels, y down.
/// </summary>
public interface IDragHandler
{
    void OnDragStart();
    void OnDrag(Vector2 screenDelta);
    void OnDragEnd();
}
