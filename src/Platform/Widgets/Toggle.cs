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
    private bool switchOffQuietly;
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

    /// <summary>
    /// True while this toggle or another of its group is on. A toggle joins its group when its node first becomes
    /// live: until then, in a tab never shown, it counts for itself alone.
    /// </summary>
    public bool AnyOnInGroup
    {
        get
        {
            if (isOn) return true;
            var stage = registeredStage ?? Node?.Stage;
            return Group != 0 && stage != null && ToggleGroups.AnyOn(stage, Group);
        }
    }

    /// <summary>
    /// Sets the value; with <paramref name="notify"/> false no listener hears of it, nor of the others switched off,
    /// also when the toggle is set before its node is first shown and the others are switched off only then.
    /// </summary>
    public void Set(bool value, bool notify = true)
    {
        if (isOn == value) return;
        isOn = value;
        if (value && Group != 0)
        {
            if (registeredStage != null) ToggleGroups.SwitchOffOthers(registeredStage, this, notify);
            else switchOffQuietly = !notify;
        }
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
        if (isOn && Group != 0) ToggleGroups.SwitchOffOthers(registeredStage, this, notify: !switchOffQuietly);
    }

    protected override void OnDestroyed()
    {
        if (registeredStage != null) ToggleGroups.Remove(registeredStage, this);
        registeredStage = null;
    }
}
