using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// Places the children of its node. A layout can be asked for now, for the end of this frame (after everything has
/// updated) or for later, which suits lists whose items size themselves over the next frames.
/// </summary>
public abstract class LayoutGroup : Component
{
    private double repositionAt = -1.0;

    /// <summary>Whether inactive children are left out instead of keeping their place.</summary>
    public bool HideInactive { get; set; }

    /// <summary>Set to lay out in this frame's late update.</summary>
    public bool RepositionNow { get; set; }

    public event Action? OnRepositioned;

    public void Reposition()
    {
        RepositionNow = false;
        Arrange();
        OnRepositioned?.Invoke();
    }

    public void RepositionLater() => RepositionNow = true;

    /// <summary>Lays out once the given real time has passed; a later request replaces an earlier one.</summary>
    public void RepositionAfter(float seconds)
    {
        if (Stage == null) RepositionNow = true;
        else repositionAt = Stage.Clock.UnscaledTime + seconds;
    }

    protected abstract void Arrange();

    protected bool TakesPart(Node child) => !HideInactive || child.ActiveSelf;

    protected internal override void OnLateUpdate()
    {
        if (repositionAt >= 0.0 && Stage!.Clock.UnscaledTime >= repositionAt)
        {
            repositionAt = -1.0;
            RepositionNow = true;
        }
        if (RepositionNow) Reposition();
    }
}
