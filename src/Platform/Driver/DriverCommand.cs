using System.Numerics;
using Platform.Input;

namespace Platform.Driver;

/// <summary>
/// One line of a driver script. <see cref="Argument"/> is the node path, text or file; <see cref="Paths"/> the node
/// paths of a wait for any of several nodes; <see cref="Amount"/> the
/// seconds or frames to wait or the wheel's notches; <see cref="Points"/> the logical screen points of a click, drag
/// or wheel turn.
/// </summary>
public sealed record DriverCommand(
    DriverCommandKind Kind,
    int Line,
    string Argument = "",
    double Amount = 0,
    IReadOnlyList<Vector2>? Points = null,
    Key Key = default,
    IReadOnlyList<string>? Paths = null)
{
    /// <summary>What stands between the node paths of one wait.</summary>
    public const string PathSeparator = " | ";

    public IReadOnlyList<Vector2> Points { get; init; } = Points ?? Array.Empty<Vector2>();

    public IReadOnlyList<string> Paths { get; init; } = Paths ?? Array.Empty<string>();
}
