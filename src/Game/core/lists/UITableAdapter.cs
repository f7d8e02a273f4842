using Platform.Widgets;

namespace Script.Ui;

/// <summary>The base of every vertical list: the cells are laid out by a <see cref="Table"/>.</summary>
public abstract class UITableAdapter<T, TCell> : UIListAdapter<T, TCell, Table>
    where TCell : Platform.Scene.Component
{
    /// <summary>Cells size themselves over the frames after they are bound, so the table waits before laying them out.</summary>
    public const float RepositionDelaySeconds = 0.1f;

    protected UITableAdapter(Table table) : base(table)
    {
    }

    protected override void OnListSet(Table widget) => widget.RepositionAfter(RepositionDelaySeconds);
}
