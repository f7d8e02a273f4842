using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Source;

namespace Script.Ui.Start;

/// <summary>
/// Stands in for the relic view until it is built: the road adds it to the relic template's root, as it will the
/// relic view, and it names the scene that was entered.
/// </summary>
public sealed class RelicPlaceholder : Component
{
    /// <summary>The child of a relic template that shows what was entered.</summary>
    public const string InfoName = "Info";

    public RelicData? RelicData { get; private set; }
    public bool IsTeacher { get; private set; }

    public void SetRelicData(RelicData relicData, bool isTeacher)
    {
        RelicData = relicData;
        IsTeacher = isTeacher;
        var info = Node.FindChild(InfoName)?.GetComponent<Label>();
        if (info != null)
            info.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(StartText.RELIC_PATH_FORMAT), relicData.RelicPath);
    }
}
