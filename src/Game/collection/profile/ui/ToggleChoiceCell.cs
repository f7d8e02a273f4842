using Platform.Scene;
using Platform.Widgets;

namespace Script.Ui.PlayerInfo;

/// <summary>
/// A picker cell chosen by its toggle. When the last toggle of its group goes off the picker's empty choice is
/// reported, so the current choice can be unticked; a toggle going off while another is on reports nothing. A cell
/// not bound yet reports nothing.
/// </summary>
public abstract class ToggleChoiceCell<T> : Component where T : class
{
    private Action<T>? report;
    private T empty = null!;

    public Toggle Toggle { get; set; } = null!;

    public T? Data { get; private set; }

    /// <summary>Wires the toggle; called once, when the cell is built.</summary>
    public void Wire(Action<T> onChoice, T emptyChoice)
    {
        report = onChoice;
        empty = emptyChoice;
        Toggle.OnChange += OnToggle;
    }

    /// <summary>Shows a record and ticks the cell when it is the current choice, which reports like a tap.</summary>
    public void Bind(T record, bool isChosen)
    {
        Data = record;
        Show(record);
        Toggle.Value = isChosen;
    }

    protected abstract void Show(T record);

    private void OnToggle(bool isOn)
    {
        if (Data == null) return;
        if (!Toggle.AnyOnInGroup) report?.Invoke(empty);
        else if (isOn) report?.Invoke(Data);
    }
}
