using Platform.Input;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// An on/off switch that flips when tapped. Toggles sharing a non-zero <see cref="Group"/> on one stage act as radio
/// buttons: switching one on switches the others off, and unless <see cref="OptionCanBeNone"/> a tap cannot switch
/// off the one that is on. <see cref="Checkmark"/>, when given, is shown only while the toggle is on.
/// </summary>
public sealed class Toggle : Component, ITapHandler, IDescribable
{
    private Stage? registeredStage;
    private bool isOn;
    private Node? checkmark;

    public bool Value { get => isOn; set => Set(value); }

    /// <summary>0 for a toggle on its own.</summary>
    public int Group { get; set; }

    public bool OptionCanBeNone { get; set; }

    public Node? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            checkmark?.SetActive(isOn);
        }
    }

    public event Action<bool>? OnChange;

    /// <summary>Sets the value; with <paramref name="notify"/> false no listener hears of it, nor of the others switched off.</summary>
    public void Set(bool value, bool notify = true)
    {
        if (isOn == value) return;
        isOn = value;
        if (value && Group != 0 && registeredStage != null) ToggleGroups.SwitchOffOthers(registeredStage, this, notify);
        checkmark?.SetActive(value);
        if (notify) OnChange?.Invoke(value);
    }

    public void OnTap()
    {
        if (isOn && Group != 0 && !OptionCanBeNone) return;
        Set(!isOn);
    }

    public string Describe() => isOn ? "Toggle on" : "Toggle off";

    protected override void OnAwake()
    {
        ColliderFitter.Ensure(Node);
        registeredStage = Stage!;
        ToggleGroups.Add(registeredStage, this);
        if (isOn && Group != 0) ToggleGroups.SwitchOffOthers(registeredStage, this, notify: true);
    }

    protected override void OnDestroyed()
    {
        if (registeredStage != null) ToggleGroups.Remove(registeredStage, this);
        registeredStage = null;
    }
}
