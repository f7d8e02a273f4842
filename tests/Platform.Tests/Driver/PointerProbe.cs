/*
 * Event callbacks append to one list, so their order can be compared, while OnUpdate polls the
 * stage's input for what has no callback here.
 */
using System.Numerics;
using Platform.Input;
using Platform.Scene;

namespace Platform.Tests.Driver;

/// <summary>Records, frame by frame, what the pointer did to its node.</summary>
public sealed class PointerProbe : Component, IPressHandler, ITapHandler, IDragHandler, IWheelHandler
{
    public List<string> Events { get; } = new();
    public int HeldFrames { get; private set; }
    public Vector2 LastPointer { get; private set; }
    /// <summary>
    /// Sum of the drag deltas, so it ends as the total movement.
    /// </summary>
    public Vector2 Dragged { get; private set; }
    public string Typed { get; private set; } = "";
    public List<Key> Keys { get; } = new();

    public void OnPress(bool pressed) => Events.Add(pressed ? "down" : "up");
    public void OnTap() => Events.Add("tap");
    public void OnDragStart() => Events.Add("drag-start");
    public void OnDrag(Vector2 screenDelta) => Dragged += screenDelta;
    public void OnDragEnd() => Events.Add("drag-end");
    /// <summary>
    /// The format forces a sign: 1 gives "wheel +1" and -2 gives "wheel -2".
    /// </summary>
    public void OnWheel(float notches) => Events.Add($"wheel {notches:+0;-0}");

    protected internal override void OnUpdate()
    {
        var input = Stage!.Input;
        if (input.IsPointerHeld)
        {
            HeldFrames++;
            // Updated only while held, so after release it keeps the last pressed position.
            LastPointer = input.PointerPosition;
        }
        Typed += input.TypedText;
        Keys.AddRange(input.KeysPressed);
    }
}
