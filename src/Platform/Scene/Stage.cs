using System.Collections.Concurrent;
using System.Numerics;
using Platform.Gui;
using Platform.Input;
using Platform.Logging;
using Platform.Physics;
using Platform.Rendering;
using Platform.Tasks;
using Platform.Timing;

namespace Platform.Scene;

/// <summary>
/// The running scene and its frame loop. The scene holds "UI Root" (with "Camera" and the "Top4Dark" overlay) and
/// a "Persistent" root for objects that outlive every page. One <see cref="Tick"/> is one frame.
/// </summary>
public sealed class Stage
{
    public static readonly Vector2 DefaultScreenSize = new(720f, 1280f);

    /// <summary>The sorting order that keeps the "Top4Dark" overlay above every page.</summary>
    public const int TopOverlayOrder = 30000;

    /// <summary>
    /// The enabled components in the order they were enabled, which is the order their per-frame hooks run in. One
    /// that leaves is blanked at its <see cref="Component.LiveIndex"/> rather than searched for and taken out, so
    /// closing a big window stays cheap; the blanks are swept out once a frame.
    /// </summary>
    private readonly List<Component?> live = new();
    private readonly List<Component?> frame = new();
    private int blanks;
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> starting = new();
    private readonly List<Camera> cameras = new();
    private readonly List<Node> destroyNodes = new();
    private readonly List<Component> destroyComponents = new();
    private readonly ConcurrentQueue<Action> mainThreadQueue = new();

    public Stage(IClock? wallClock = null, IFontMetrics? fonts = null)
    {
        WallClock = wallClock ?? new SystemClock();
        Fonts = fonts ?? new FixedFontMetrics();
        Tasks = new TaskRunner(Clock, Log);
        Physics = new PhysicsWorld(this);
        Events = new EventSystem(this);
        Scene = new Node("Scene");
        Scene.AttachAsSceneRoot(this);
        UiRoot = Scene.AddChild("UI Root");
        UiRoot.Layer = Layers.Ui;
        var camera = UiRoot.AddChild("Camera");
        camera.AddComponent<Camera>();
        var overlay = UiRoot.AddChild("Top4Dark");
        overlay.SortingOrder = TopOverlayOrder;
        overlay.AddComponent<SortingGroup>();
        Persistent = Scene.AddChild("Persistent");
    }

    public Node Scene { get; }
    public Node UiRoot { get; }
    public Node Persistent { get; }
    public FrameClock Clock { get; } = new();
    public IClock WallClock { get; set; }
    public EngineLog Log { get; } = new();
    public TaskRunner Tasks { get; }
    public InputState Input { get; } = new();
    public EventSystem Events { get; }
    public PhysicsWorld Physics { get; }
    public SceneRenderer Renderer { get; } = new();
    public ImmediateGui Gui { get; } = new();
    public IFontMetrics Fonts { get; set; }
    public Vector2 ScreenSize { get; set; } = DefaultScreenSize;
    public bool IsPaused { get; private set; }

    /// <summary>The first enabled main camera, or null when there is none.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in cameras)
                if (camera.IsMain) return camera;
            return null;
        }
    }

    /// <summary>Queues an action, from any thread, to run on the main thread at the start of the next frame.</summary>
    public void RunOnMainThread(Action action) => mainThreadQueue.Enqueue(action);

    /// <summary>Runs one frame: queued main-thread actions, input, starts, updates, tasks, late updates, the overlay, destruction, draw order.</summary>
    public void Tick(float deltaSeconds)
    {
        Clock.Advance(deltaSeconds);
        SweepLive();
        while (mainThreadQueue.TryDequeue(out var queued))
        {
            try
            {
                queued();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Input.BeginFrame();
        try
        {
            Events.Process(Input);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        RunPendingStarts();
        RunPhase(Phase.Update);
        Tasks.Step();
        RunPendingStarts();
        RunPhase(Phase.LateUpdate);
        Gui.BeginFrame(Input);
        RunPhase(Phase.Gui);
        FlushDestroyed();
        Renderer.Prepare(Scene, MainCamera);
    }

    /// <summary>Tells every live component that the window was paused (focus lost or minimised) or resumed.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        RunPhase(paused ? Phase.Pause : Phase.Resume);
    }

    /// <summary>Destroys whatever was queued for destruction now rather than at the end of the frame.</summary>
    public void FlushDestroyed()
    {
        while (destroyNodes.Count > 0 || destroyComponents.Count > 0)
        {
            var nodes = destroyNodes.ToArray();
            destroyNodes.Clear();
            foreach (var node in nodes) Guard(node.DestroyNow);
            var components = destroyComponents.ToArray();
            destroyComponents.Clear();
            foreach (var component in components) Guard(component.DestroyFromNode);
        }
    }

    internal void Register(Component component)
    {
        component.LiveIndex = live.Count;
        live.Add(component);
        if (!component.HasStarted) pendingStart.Add(component);
    }

    internal void Unregister(Component component)
    {
        if (component.LiveIndex < 0) return;
        live[component.LiveIndex] = null;
        component.LiveIndex = -1;
        blanks++;
    }

    internal void AddCamera(Camera camera) => cameras.Add(camera);
    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    internal void QueueDestroy(Node node) => destroyNodes.Add(node);
    internal void QueueDestroy(Component component) => destroyComponents.Add(component);

    private void SweepLive()
    {
        if (blanks == 0) return;
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var component = live[i];
            if (component == null) continue;
            component.LiveIndex = kept;
            live[kept++] = component;
        }
        live.RemoveRange(kept, live.Count - kept);
        blanks = 0;
    }

    private void RunPendingStarts()
    {
        while (pendingStart.Count > 0)
        {
            starting.Clear();
            starting.AddRange(pendingStart);
            pendingStart.Clear();
            foreach (var component in starting)
                if (!component.HasStarted && component.IsActiveAndEnabled) Guard(component.RunStart);
        }
    }

    private void RunPhase(Phase phase)
    {
        frame.Clear();
        frame.AddRange(live);
        foreach (var component in frame)
        {
            if (component is not { IsActiveAndEnabled: true }) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Update: component.OnUpdate(); break;
                    case Phase.LateUpdate: component.OnLateUpdate(); break;
                    case Phase.Gui: (component as IGuiDrawer)?.OnGui(Gui); break;
                    case Phase.Pause: component.OnPause(true); break;
                    case Phase.Resume: component.OnPause(false); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private enum Phase
    {
        Update,
        LateUpdate,
        Gui,
        Pause,
        Resume,
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
