/*
 * Creates scene cells from their template and binds list records to them by position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.SceneChange;

namespace Script.Ui.SceneChange;

/// <summary>A grid of scene cells, each telling the change listener when clicked.</summary>
public sealed class SceneChangeAdapter(Grid grid, Container container, Action<uint, uint, uint> changeListener)
    : UIGridAdapter<SceneShowData, SceneChangeCell>(grid)
{
    protected override SceneChangeCell OnCreateCell(Node parent)
    {
        // The listener is set once, when the cell is made. Binding replaces only the cell's
        // record, so a click reports the scene bound last.
        var cell = container.Instantiate<SceneChangeCell>(TemplatePath.SCENE_CHANGE_CELL, parent);
        cell.SetChangeListener(changeListener);
        return cell;
    }

    protected override void OnBindCell(SceneChangeCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => 0;
}
