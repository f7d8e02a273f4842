/*
 * Feeds announcement records to the grid: a cell gets its listener once, when created, and its
 * record at each bind.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Notice;

namespace Script.Ui.Notice;

/// <summary>The announcements of the notice window.</summary>
public sealed class AnnouncementAdapter(Grid grid, Container container, Action<AnnouncementShowData> readListener)
    : UIGridAdapter<AnnouncementShowData, AnnouncementCell>(grid)
{
    protected override AnnouncementCell OnCreateCell(Node parent)
    {
        // Created through the container from the template registered under this path, which must
        // carry an AnnouncementCell.
        var cell = container.Instantiate<AnnouncementCell>(TemplatePath.ANNOUNCEMENT_CELL, parent);
        cell.SetOnReadListener(readListener);
        return cell;
    }

    protected override void OnBindCell(AnnouncementCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One view type is enough, since the rows share one template.
    /// </summary>
    protected override int GetViewType() => 0;
}
