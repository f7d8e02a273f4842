namespace Platform.Driver;

public enum DriverCommandKind
{
    Wait,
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
