using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Domain.Debug;

namespace Script.Tools.ApiRecorder;

/// <summary>The request log's tab: the log as it stood when the tab was first shown, newest first.</summary>
public sealed class BugList : Component
{
    private Container container = null!;
    private IGetAllRequestDataUseCase getAllRequestData = null!;

    public Grid Grid { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetAllRequestDataUseCase getAllRequestData)
    {
        this.container = container;
        this.getAllRequestData = getAllRequestData;
    }

    protected override void OnStart() => new BugListAdapter(Grid, container).SetList(getAllRequestData.Invoke());
}
