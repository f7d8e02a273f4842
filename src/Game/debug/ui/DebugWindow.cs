using Platform.Scene;

namespace Script.Tools.ApiRecorder;

/// <summary>Finds the debug window a cell belongs to, where the cells' tips open over every tab.</summary>
public static class DebugWindow
{
    public const string RootName = "Bug";

    /// <summary>The window's root above the node, found by its name so that the depth of the lists never matters.</summary>
    /// <exception cref="InvalidOperationException">The node is not inside the debug window.</exception>
    public static Node RootOf(Node node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
            if (parent.Name == RootName) return parent;
        throw new InvalidOperationException($"{node.Name} is not inside the debug window");
    }
}
