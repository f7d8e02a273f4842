using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Tools;
using Hub = Script.Ui.Main.Main;

namespace Script.Ui.Teacher;

/// <summary>
/// What the tutorials share: a tap area over the screen whose taps go to the wait of the text on screen, and
/// nowhere while no tap is awaited.
/// </summary>
public abstract class TeacherView : Component
{
    private readonly List<TeacherSub> panels = new();

    protected Container Container { get; private set; } = null!;
    protected SoundManager SoundManager { get; private set; } = null!;

    /// <summary>The wait of the text on screen, or null while taps are to do nothing.</summary>
    protected WaitForClick? Wait { get; set; }

    public Node Trigger { get; set; } = null!;

    protected void InitView(Container container, SoundManager soundManager)
    {
        Container = container;
        SoundManager = soundManager;
    }

    protected Node Parent => Node.Parent ?? throw new InvalidOperationException($"the tutorial \"{Name}\" has left the screen");

    protected override void OnStart()
    {
        TapListener.Get(Trigger).Tapped += OnTap;
        Node.GetComponentsInChildren(panels, includeInactive: true);
    }

    protected override void OnLateUpdate()
    {
        // The mark promises that a tap goes on: not while a text still types, nor while a press elsewhere is awaited.
        var awaited = Wait is { IsEffectFinished: true };
        foreach (var panel in panels) panel.TapMark.SetActive(awaited);
    }

    private void OnTap()
    {
        SoundManager.PlayAudio(SoundManager.BUTTON);
        Wait?.OnClick();
    }

    /// <summary>
    /// Shows one of the tutorial's buttons over the hub's own button of the same job, so that its glow marks the
    /// button the player will press again later; without a hub it stays where its template put it.
    /// </summary>
    protected void ShowOverHub(ClickOnceButton button, Func<Hub, ClickOnceButton> own)
    {
        if (Parent.GetComponentInChildren<Hub>() is { } hub) button.Node.WorldPosition = own(hub).Node.WorldPosition;
        button.Node.SetActive(true);
    }

    /// <summary>Shows a text on a panel and waits for the tap that goes on.</summary>
    protected IEnumerator Say(TeacherSub panel, uint textResId)
    {
        panel.SetText(textResId);
        yield return Wait!;
    }
}
