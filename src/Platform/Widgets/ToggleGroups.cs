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

    public static bool AnyOn(Stage stage, int group)
    {
        if (!Members.TryGetValue(stage, out var toggles)) return false;
        for (var i = 0; i < toggles.Count; i++)
            if (toggles[i].Group == group && toggles[i].Value) return true;
        return false;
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
