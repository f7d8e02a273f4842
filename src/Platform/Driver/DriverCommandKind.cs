namespace Platform.Driver;

public enum DriverCommandKind
{
    Wait,
    Frames,
    Click,
    ClickAt,
    Drag,
    Wheel,
    Type,
    Key,
    Screenshot,
    Dump,
    Quit,
}
