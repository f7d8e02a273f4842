/*
 * Supplies the table with trophy cells: a new cell is instantiated from the template and given the
 * window's listeners once, and binding then fills it with the item at a position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Achievement;
using Script.Source.Backend.Api;

namespace Script.Ui.Achievement;

/// <summary>The trophy rows of the achievement window.</summary>
public sealed class AchievementAdapter(
    Table table, Container container, Action expandListener,
    Action<AchievementCell, uint, TrophyType, string> trophyClaimListener,
    Action<ClickOnceButton, uint, string> titleClaimListener)
    : UITableAdapter<AchievementCellShowData, AchievementCell>(table)
{
    protected override AchievementCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<AchievementCell>(TemplatePath.ACHIEVEMENT_CELL, parent);
        cell.SetListeners(expandListener, trophyClaimListener, titleClaimListener);
        return cell;
    }

    protected override void OnBindCell(AchievementCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One constant type, because the rows all use the same cell template.
    /// </summary>
    protected override int GetViewType() => 0;
}
