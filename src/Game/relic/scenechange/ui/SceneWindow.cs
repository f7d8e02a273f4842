using System.Collections;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.SceneChange;
using Script.Domain.SceneChange;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.SceneChange;

/// <summary>
/// What the three scene-change windows share: the two windows "Window" and "EventWindow" with a grid each, filled
/// by a list task when first shown, and one change at a time: a click while a change runs is ignored, so that the
/// scene shown is always the one the server entered last.
/// </summary>
public abstract class SceneWindow : Component
{
    public const string WindowName = "Window";
    public const string EventWindowName = "EventWindow";

    private bool isChanging;

    protected Platform.Injection.Container Container { get; set; } = null!;
    protected Node Window { get; private set; } = null!;
    protected Node EventWindow { get; private set; } = null!;
    protected Grid WindowGrid { get; private set; } = null!;
    protected Grid EventGrid { get; private set; } = null!;

    /// <summary>Whether a change started by a click is still waiting for its reply.</summary>
    public bool IsChanging => isChanging;

    protected override void OnStart()
    {
        Window = Node.FindChild(WindowName)!;
        EventWindow = Node.FindChild(EventWindowName)!;
        WindowGrid = Window.GetComponentInChildren<Grid>(includeInactive: true)!;
        EventGrid = EventWindow.GetComponentInChildren<Grid>(includeInactive: true)!;
        ShowLists();
    }

    /// <summary>Makes the adapters and starts both list tasks.</summary>
    protected abstract void ShowLists();

    /// <summary>Fills a window's grid; an empty list hides its window, a failed one leaves the grid empty and the window shown.</summary>
    protected IEnumerator ListTask(IGetAllSceneUseCase useCase, uint groupType, Node window, Action<List<SceneShowData>> setList)
    {
        yield return useCase.Invoke(groupType).Await(list =>
        {
            if (list.Count == 0) window.SetActive(false);
            setList(list);
        }, LogFailure);
    }

    /// <summary>Runs a change unless one runs already; the change's own task decides what follows its reply.</summary>
    protected void StartChange<T>(Func<ResultYieldInstruction<T>> change, Action<T> onSuccess)
    {
        if (isChanging) return;
        isChanging = true;
        StartTask(Change(change(), onSuccess));
    }

    protected void Close() => Node.GetComponent<ViewTweenController>()!.Dismiss();

    protected void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, Container);

    private IEnumerator Change<T>(ResultYieldInstruction<T> change, Action<T> onSuccess)
    {
        yield return change.Await(result =>
        {
            isChanging = false;
            onSuccess(result);
        }, exception =>
        {
            isChanging = false;
            LogFailure(exception);
        });
    }
}
