namespace Platform.Driver;

public enum DriverCommandKind
{
    Wait,
    Frames,
    Click,
    ClickAt,
    Drag,
    Type,
    Key,
    Screenshot,
    Dump,
    Quit,
}
