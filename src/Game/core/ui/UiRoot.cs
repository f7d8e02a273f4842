using Platform.Scene;

namespace Script.Tools;

/// <summary>The UI root above a node, found by its name, so that a view works at whatever depth its template puts it.</summary>
public static class UiRoot
{
    public const string Name = "UI Root";

    public static Node Of(Node node)
    {
        for (var current = node; current != null; current = current.Parent)
            if (current.Name == Name) return current;
        throw new InvalidOperationException($"{node.Name} is not under the {Name}");
    }
}
