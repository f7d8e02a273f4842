using Platform.Scene;
using Platform.Widgets;

namespace Script.Ui;

/// <summary>
/// What the list and grid adapters share: a list of items shown as cells under a layout widget that the adapter
/// does not keep alive, refreshed by reusing the cells already there.
/// </summary>
public abstract class UIListAdapter<T, TCell, TLayout>
    where TCell : Component
    where TLayout : LayoutGroup
{
    public const string LayoutGoneError = "grid not found";

    private readonly WeakReference<TLayout> layout;
    private readonly List<T> dataList = new();
    // The kind each shown cell was made as. Asking GetViewType again when a new list comes would already answer with
    // the new kind, and a change of kind would go unnoticed.
    private readonly List<int> shownKinds = new();

    protected UIListAdapter(TLayout layout) => this.layout = new WeakReference<TLayout>(layout);

    public IReadOnlyList<T> DataList => dataList;

    public T GetItem(int position) => dataList[position];

    /// <summary>
    /// Shows a new list. A cell is kept where its position had a cell of the same kind, so a refresh creates or
    /// destroys only the difference in length; every cell is bound again. Nothing happens once the widget is gone.
    /// </summary>
    public void SetList(IEnumerable<T> list)
    {
        if (!TryGetLayout(out var widget)) return;
        var items = list.ToArray();
        var existing = GetCells();
        var oldCount = shownKinds.Count;
        var oldKinds = shownKinds.ToArray();
        dataList.Clear();
        dataList.AddRange(items);
        shownKinds.Clear();
        for (var p = 0; p < dataList.Count; p++) shownKinds.Add(GetViewType());
        var newCells = new List<TCell>(dataList.Count);
        for (var p = 0; p < dataList.Count; p++)
        {
            if (p >= oldCount || p >= existing.Count)
            {
                CreateNewCellAndAddToParent(newCells, widget);
                continue;
            }
            var old = existing[p];
            if (shownKinds[p] == oldKinds[p])
            {
                newCells.Add(old);
                continue;
            }
            old.Node.Destroy();
            CreateNewCellAndAddToParent(newCells, widget);
        }
        for (var p = dataList.Count; p < existing.Count; p++) existing[p].Node.Destroy();
        for (var p = 0; p < newCells.Count; p++) OnBindCell(newCells[p], p);
        OnListSet(widget);
    }

    /// <summary>The cell views under the layout widget, in child order; cells already on their way out are left out.</summary>
    public List<TCell> GetCells()
    {
        if (!TryGetLayout(out var widget)) throw new InvalidOperationException(LayoutGoneError);
        var cells = new List<TCell>();
        var node = widget.Node;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.IsDestroyPending || child.IsDestroyed) continue;
            var cell = child.GetComponent<TCell>();
            if (cell != null) cells.Add(cell);
        }
        return cells;
    }

    /// <summary>Builds one cell under the layout widget's node and returns its view.</summary>
    protected abstract TCell OnCreateCell(Node parent);

    /// <summary>Fills a cell with the item at <paramref name="position"/>.</summary>
    protected abstract void OnBindCell(TCell cell, int position);

    /// <summary>The adapter's current kind of cell; a position whose kind changed gets a new cell.</summary>
    protected abstract int GetViewType();

    /// <summary>Asks for a new cell and appends it to the cells of the new list.</summary>
    protected virtual TCell CreateNewCellAndAddToParent(List<TCell> newCells, TLayout widget)
    {
        var cell = OnCreateCell(widget.Node);
        newCells.Add(cell);
        return cell;
    }

    /// <summary>The layout step once the cells of a new list are bound.</summary>
    protected abstract void OnListSet(TLayout widget);

    private bool TryGetLayout(out TLayout widget) =>
        layout.TryGetTarget(out widget!) && !widget.IsDestroyed && !widget.Node.IsDestroyed;
}
