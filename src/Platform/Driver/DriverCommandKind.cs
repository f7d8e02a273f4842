namespace Platform.Driver;

public enum DriverCommandKind
{
    Wait,
    Frames,
    WaitFor,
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
