using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Adorn;

namespace Script.Ui.Adorn;

/// <summary>
/// The grid of one place's adornments; every cell reports its changes to the one listener, and the cells' toggles
/// form the place's group, in which at most one is on.
/// </summary>
public sealed class AdornAdapter : UIGridAdapter<AdornShowData, ChangeAdornCell>
{
    private readonly Container container;
    private readonly Action<uint> onAdornChanged;
    private readonly int toggleGroup;

    public AdornAdapter(Grid grid, Container container, Action<uint> onAdornChanged, int toggleGroup) : base(grid)
    {
        this.container = container;
        this.onAdornChanged = onAdornChanged;
        this.toggleGroup = toggleGroup;
    }

    protected override ChangeAdornCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<ChangeAdornCell>(TemplatePath.CHANGE_ADORN_CELL, parent);
        cell.ItemView.Group = toggleGroup;
        cell.SetOnAdornChangedListener(onAdornChanged);
        return cell;
    }

    protected override void OnBindCell(ChangeAdornCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => 0;
}
