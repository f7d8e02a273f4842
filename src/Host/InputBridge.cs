using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Input;
using Platform.Scene;
using PlatformKey = Platform.Input.Key;

namespace Host;

/// <summary>
/// Reports the mouse and keyboard to the stage: the left button is the pointer, typed characters arrive through
/// the window's text event, and the cursor keys, which that event never carries, are read from the keyboard.
/// </summary>
public sealed class InputBridge : IDisposable
{
    /// <summary>How long a cursor key is held before it repeats, and how often it repeats then.</summary>
    private const double RepeatDelaySeconds = 0.45;
    private const double RepeatIntervalSeconds = 0.05;

    private static readonly (Keys Key, PlatformKey Editing)[] CursorKeys =
    [
        (Keys.Left, PlatformKey.Left),
        (Keys.Right, PlatformKey.Right),
        (Keys.Home, PlatformKey.Home),
        (Keys.End, PlatformKey.End),
        (Keys.Delete, PlatformKey.Delete),
    ];

    private readonly GameWindow window;
    private readonly InputState input;
    private readonly double[] nextRepeat = new double[CursorKeys.Length];
    private readonly bool[] wasDown = new bool[CursorKeys.Length];

    public InputBridge(GameWindow window, Stage stage)
    {
        this.window = window;
        input = stage.Input;
        window.TextInput += OnTextInput;
    }

    /// <summary>Reports this frame's pointer (unless the driver holds it) and cursor keys.</summary>
    public void Update(in Letterbox letterbox, bool reportPointer, double now, bool hasFocus)
    {
        if (reportPointer)
        {
            var mouse = Mouse.GetState(window);
            input.SetPointer(letterbox.ToLogical(mouse.X, mouse.Y), hasFocus && mouse.LeftButton == ButtonState.Pressed);
        }
        var keyboard = Keyboard.GetState();
        for (var i = 0; i < CursorKeys.Length; i++)
        {
            var down = hasFocus && keyboard.IsKeyDown(CursorKeys[i].Key);
            if (down && !wasDown[i])
            {
                input.PressKey(CursorKeys[i].Editing);
                nextRepeat[i] = now + RepeatDelaySeconds;
            }
            else if (down && now >= nextRepeat[i])
            {
                input.PressKey(CursorKeys[i].Editing);
                nextRepeat[i] = now + RepeatIntervalSeconds;
            }
            wasDown[i] = down;
        }
    }

    public void Dispose() => window.TextInput -= OnTextInput;

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (!char.IsControl(e.Character))
        {
            input.TypeText(e.Character.ToString());
            return;
        }
        switch (e.Key)
        {
            case Keys.Back: input.PressKey(PlatformKey.Backspace); break;
            case Keys.Enter: input.PressKey(PlatformKey.Enter); break;
            case Keys.Tab: input.PressKey(PlatformKey.Tab); break;
            case Keys.Escape: input.PressKey(PlatformKey.Escape); break;
        }
    }
}
