using System.Numerics;
using Platform.Input;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// Calls its listeners when tapped. A disabled button tints its widgets with <see cref="DisabledColor"/> and reports
/// taps through <see cref="OnDisabledTap"/> instead, so a view can explain why nothing happened. The node gets a
/// collider fitted to its widgets when it has none.
/// </summary>
public sealed class Button : Component, ITapHandler, IPressHandler, IDescribable
{
    private readonly List<Widget> targets = new();
    private bool targetsChosen;
    private bool isEnabled = true;
    private Vector3 releasedScale;
    private bool isPressed;
    private Color enabledColor = Color.White;
    private Color disabledColor = new(0.5f, 0.5f, 0.5f);

    public event Action<Button>? OnClick;
    public event Action<Button>? OnDisabledTap;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            ApplyTint();
        }
    }

    public Color EnabledColor
    {
        get => enabledColor;
        set
        {
            enabledColor = value;
            ApplyTint();
        }
    }

    public Color DisabledColor
    {
        get => disabledColor;
        set
        {
            disabledColor = value;
            ApplyTint();
        }
    }

    /// <summary>How much the node shrinks while held; 1 turns the feedback off.</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>The widgets the button tints; unless chosen, every widget on its node and below when it woke.</summary>
    public IReadOnlyList<Widget> Targets => targets;

    public void SetTargets(params Widget[] widgets)
    {
        targets.Clear();
        targets.AddRange(widgets);
        targetsChosen = true;
        ApplyTint();
    }

    public void OnTap()
    {
        if (isEnabled) OnClick?.Invoke(this);
        else OnDisabledTap?.Invoke(this);
    }

    public void OnPress(bool pressed)
    {
        if (pressed == isPressed) return;
        isPressed = pressed;
        if (pressed)
        {
            releasedScale = Node.LocalScale;
            Node.LocalScale = releasedScale * PressedScale;
        }
        else
        {
            Node.LocalScale = releasedScale;
        }
    }

    public string Describe() => isEnabled ? "Button enabled" : "Button disabled";

    protected override void OnAwake()
    {
        ColliderFitter.Ensure(Node);
        if (!targetsChosen) Node.GetComponentsInChildren(targets, includeInactive: true);
        ApplyTint();
    }

    protected override void OnDisabled()
    {
        if (isPressed) OnPress(false);
    }

    private void ApplyTint()
    {
        var tint = isEnabled ? enabledColor : disabledColor;
        foreach (var widget in targets) widget.Tint = tint;
    }
}
