/*
 * Tells ScriptRunner which action to play for a parsed script line.
 */
namespace Platform.Driver;

public enum DriverCommandKind
{
    Wait,
    WaitFor,
    Frames,
    Click,
    ClickIf,
    ClickAt,
    Drag,
    Wheel,
    Type,
    Key,
    Screenshot,
    Dump,
    Quit,
}
