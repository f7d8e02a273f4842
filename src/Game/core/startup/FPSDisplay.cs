using System.Globalization;
using Platform;
using Platform.Gui;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scene;

namespace Script.Tools;

/// <summary>
/// The debug overlay: a smoothed frame time and rate, and behind a "Debug" toggle the latest engine log lines.
/// Log lines are collected from creation on, whether the overlay is shown or not.
/// </summary>
public sealed class FPSDisplay : Component, IGuiDrawer
{
    private const int MaxKeptIndex = 30;

    private readonly List<string> log = new();
    private float deltaTime;
    private GuiStyle style;
    private ScreenRect rect;
    private bool enableLog;

    /// <summary>Set in the scene: the overlay asks for 60 frames a second when created.</summary>
    public bool Tfr { get; set; }

    /// <summary>Set in the scene: the overlay removes itself when created.</summary>
    public bool UnUse { get; set; }

    public IReadOnlyList<string> LogLines => log;
    public bool IsLogShown => enableLog;

    protected override void OnAwake()
    {
        var stage = Stage!;
        if (Tfr) stage.Clock.TargetFrameRate = 60;
        if (UnUse)
        {
            Destroy();
            return;
        }
        stage.Log.Subscribe(OnLog);
        var screen = stage.ScreenSize;
        var fontSize = (int)screen.Y / 50;
        style = new GuiStyle(fontSize, Color.White, GuiAnchor.UpperLeft);
        rect = new ScreenRect(0, 180, screen.X, fontSize);
    }

    protected override void OnDestroyed() => Stage?.Log.Unsubscribe(OnLog);

    public void OnGui(ImmediateGui gui)
    {
        deltaTime += (Stage!.Clock.UnscaledDeltaTime - deltaTime) * 0.1f;
        var milliseconds = deltaTime * 1000f;
        var fps = 1f / deltaTime;
        gui.Label(rect, string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", milliseconds, fps), style);
        enableLog = gui.Toggle(new ScreenRect(10, 100, 200, 70), enableLog, "Debug", style);
        if (!enableLog) return;
        var logStyle = style with { Anchor = GuiAnchor.UpperRight, WordWrap = true };
        gui.Label(new ScreenRect(0, 100, rect.Width, rect.Height), string.Concat(log), logStyle);
    }

    private void OnLog(LogKind kind, string message)
    {
        if (kind == LogKind.Warning) return;
        if (log.Count > MaxKeptIndex) log.RemoveAt(MaxKeptIndex);
        var prefix = kind is LogKind.Error or LogKind.Exception ? "[ERROR]" : "";
        log.Insert(0, prefix + message + "\n");
    }
}
