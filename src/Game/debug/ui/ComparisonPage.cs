using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>
/// A comparison tab: the comparisons made so far, newest first, and a test button that asks for a new one and
/// shows the whole list again when it arrives. A failure goes to the failure sink and adds nothing.
/// </summary>
public abstract class ComparisonPage<T, TCell> : Component where TCell : Component
{
    private UIGridAdapter<T, TCell> adapter = null!;

    public Grid Grid { get; set; } = null!;
    public ClickOnceButton TestButton { get; set; } = null!;

    protected Container Container { get; set; } = null!;

    /// <summary>Asks for a new comparison, as the test button does.</summary>
    public void OnRequestClick() => StartTask(Request());

    protected abstract UIGridAdapter<T, TCell> NewAdapter();

    protected abstract List<T> GetAll();

    protected abstract ResultYieldInstruction<List<T>> RequestNew();

    protected override void OnStart()
    {
        adapter = NewAdapter();
        TestButton.SetOnClickListener(_ => OnRequestClick());
        adapter.SetList(GetAll());
    }

    private IEnumerator Request() => RequestNew().Await(adapter.SetList, exception => ExceptionExt.LogMessage(exception, Container));
}
