using System.Collections;
using Platform.Tasks;

namespace Platform.Scene;

/// <summary>
/// Behaviour attached to a node. Hooks run in this order: <see cref="OnAwake"/> once when the node first becomes live,
/// <see cref="OnEnabled"/> each time it becomes live and enabled, <see cref="OnStart"/> before its first frame,
/// <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> every frame, <see cref="OnDisabled"/>, and
/// <see cref="OnDestroyed"/> once at the end.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awake;
    private bool enabledNotified;
    private Stage? registeredStage;
    private Stage? homeStage;
    private bool destroying;

    public Node Node { get; internal set; } = null!;
    /// <summary>The stage of the node; while the node is being taken out of the scene, the stage it is leaving.</summary>
    public Stage? Stage => Node?.Stage ?? registeredStage ?? (destroying ? homeStage : null);
    public string Name => Node.Name;
    public bool IsDestroyed { get; private set; }
    public bool HasStarted { get; internal set; }

    /// <summary>Where the stage keeps this component among its enabled ones, or −1 while it is not enabled there.</summary>
    internal int LiveIndex { get; set; } = -1;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            RefreshLifecycle();
        }
    }

    /// <summary>True while the component's node is live and the component is enabled.</summary>
    public bool IsActiveAndEnabled => enabledNotified;

    /// <summary>Starts a frame task owned by this component: it ends when the component is disabled or its node deactivated or destroyed.</summary>
    public FrameTask StartTask(IEnumerator routine)
    {
        var stage = Stage ?? throw new InvalidOperationException(
            $"{GetType().Name} on \"{Node?.Name}\" cannot start a task while its node is outside the scene");
        return stage.Tasks.Start(routine, this);
    }

    public void StopTask(FrameTask? task) => task?.Stop();

    public void StopAllTasks() => Stage?.Tasks.StopOwnedBy(this);

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Stage == null) DestroyFromNode();
        else Stage.QueueDestroy(this);
    }

    protected virtual void OnAwake() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    /// <summary>The window lost focus or was minimised (true), or came back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    internal void RunStart()
    {
        HasStarted = true;
        OnStart();
    }

    internal void RefreshLifecycle()
    {
        if (IsDestroyed || Node == null) return;
        var live = Node.ActiveInHierarchy && !Node.IsDestroyed;
        if (live && !awake)
        {
            awake = true;
            homeStage = Node.Stage;
            Guard(OnAwake);
        }
        var shouldBeEnabled = live && enabled;
        if (shouldBeEnabled == enabledNotified) return;
        enabledNotified = shouldBeEnabled;
        if (shouldBeEnabled)
        {
            registeredStage = Node.Stage!;
            registeredStage.Register(this);
            Guard(OnEnabled);
        }
        else
        {
            Guard(OnDisabled);
            Unregister();
        }
    }

    private void Unregister()
    {
        registeredStage?.Unregister(this);
        registeredStage?.Tasks.StopOwnedBy(this);
        registeredStage = null;
    }

    internal void DestroyFromNode()
    {
        if (IsDestroyed) return;
        if (enabledNotified)
        {
            enabledNotified = false;
            Guard(OnDisabled);
            Unregister();
        }
        IsDestroyed = true;
        destroying = true;
        if (awake) Guard(OnDestroyed);
        destroying = false;
        Node.RemoveComponent(this);
    }

    private void Guard(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            var log = Stage?.Log;
            if (log == null) throw;
            log.Exception(exception);
        }
    }
}
