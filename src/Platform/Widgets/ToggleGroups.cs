using System.Runtime.CompilerServices;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>The toggles of each stage, so that a group only ever spans the toggles of one scene.</summary>
internal static class ToggleGroups
{
    private static readonly ConditionalWeakTable<Stage, List<Toggle>> Members = new();

    public static void Add(Stage stage, Toggle toggle) => Members.GetOrCreateValue(stage).Add(toggle);

    public static void Remove(Stage stage, Toggle toggle)
    {
        if (Members.TryGetValue(stage, out var toggles)) toggles.Remove(toggle);
    }

    /// <summary>Switches off every other toggle of the group that is on.</summary>
    public static void SwitchOffOthers(Stage stage, Toggle chosen, bool notify)
    {
        if (!Members.TryGetValue(stage, out var toggles)) return;
        for (var i = 0; i < toggles.Count; i++)
        {
            var other = toggles[i];
            if (other != chosen && other.Group == chosen.Group && other.Value) other.Set(false, notify);
        }
    }
}
