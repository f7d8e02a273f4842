using System.Numerics;
using System.Text;

namespace Platform.Input;

/// <summary>
/// The pointer (the mouse's left button), the mouse wheel and the keyboard text of the current frame. The host, or
/// the driver standing in for a player, reports the raw state before each frame; edges are worked out when the frame
/// begins.
/// </summary>
public sealed class InputState
{
    private readonly StringBuilder pendingText = new();
    private readonly List<Key> pendingKeys = new();
    private readonly List<Key> keys = new();
    private Vector2 rawPosition;
    private bool rawHeld;
    private bool pressedSinceLastFrame;
    private float pendingWheel;
    private string typedText = "";

    /// <summary>The pointer in screen pixels of the logical screen, origin upper left, y down.</summary>
    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerHeld { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>Wheel notches turned during the last frame, positive away from the user.</summary>
    public float WheelNotches { get; private set; }

    /// <summary>The text typed during the last frame.</summary>
    public string TypedText => typedText;
    public IReadOnlyList<Key> KeysPressed => keys;

    public void SetPointer(Vector2 position, bool held)
    {
        rawPosition = position;
        if (held && !rawHeld) pressedSinceLastFrame = true;
        rawHeld = held;
    }

    /// <summary>Adds notches turned since the last frame; turns between two frames add up.</summary>
    public void TurnWheel(float notches) => pendingWheel += notches;

    public void TypeText(string text) => pendingText.Append(text);

    public void PressKey(Key key) => pendingKeys.Add(key);

    internal void BeginFrame()
    {
        var wasHeld = IsPointerHeld;
        PointerPosition = rawPosition;
        IsPointerHeld = rawHeld || pressedSinceLastFrame && !wasHeld;
        WasPointerPressed = IsPointerHeld && !wasHeld;
        WasPointerReleased = !IsPointerHeld && wasHeld;
        pressedSinceLastFrame = false;
        WheelNotches = pendingWheel;
        pendingWheel = 0f;
        typedText = pendingText.Length == 0 ? "" : pendingText.ToString();
        pendingText.Clear();
        keys.Clear();
        keys.AddRange(pendingKeys);
        pendingKeys.Clear();
    }
}
