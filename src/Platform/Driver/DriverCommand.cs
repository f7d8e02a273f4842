using System.Numerics;
using Platform.Input;

namespace Platform.Driver;

/// <summary>
/// One line of a driver script. <see cref="Argument"/> is the node path, text or file; <see cref="Amount"/> the
/// seconds or frames to wait or the wheel's notches; <see cref="Points"/> the logical screen points of a click, drag
/// or wheel turn.
/// </summary>
public sealed record DriverCommand(
    DriverCommandKind Kind,
    int Line,
    string Argument = "",
    double Amount = 0,
    IReadOnlyList<Vector2>? Points = null,
    Key Key = default)
{
    public IReadOnlyList<Vector2> Points { get; init; } = Points ?? Array.Empty<Vector2>();
}
