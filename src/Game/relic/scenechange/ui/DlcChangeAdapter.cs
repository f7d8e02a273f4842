using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.SceneChange;
using Script.Tools;

namespace Script.Ui.SceneChange;

/// <summary>A grid of CookingMonster scene cells, telling the change listener and, for a locked scene, the unlock listener.</summary>
public sealed class DlcChangeAdapter(Grid grid, Container container, Action<uint, uint, uint> changeListener,
    Action<ClickOnceButton, uint, List<PaymentInfo>> unlockListener) : UIGridAdapter<SceneShowData, DlcChangeCell>(grid)
{
    protected override DlcChangeCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<DlcChangeCell>(TemplatePath.DLC_CHANGE_CELL, parent);
        cell.SetChangeListener(changeListener);
        cell.SetUnlockListener(unlockListener);
        return cell;
    }

    protected override void OnBindCell(DlcChangeCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => 0;
}
