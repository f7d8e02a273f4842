/*
 * Shows one logged request as a row and opens its full tip on a click. Init wires the click once,
 * while OnBind may run again with another request, so the click handler reads the stored field
 * rather than a captured value.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Source.Backend;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>One request of the log: the endpoint, the status code and when it was sent; a click shows the whole request.</summary>
public sealed class BugCell : Component
{
    /// <summary>
    /// ComparisonLabels.Title uses this colour too, so a change here also recolours the comparison
    /// rows.
    /// </summary>
    public const string TitleColor = "37445F";

    private Container container = null!;
    private RequestData? data;

    public ClickOnceButton ClickArea { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label ResponseCodeLabel { get; set; } = null!;
    public Label TimeLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container)
    {
        this.container = container;
        // ClickArea must already be assigned when injection runs; the row's template sets it while
        // creating the cell.
        ClickArea.SetOnClickListener(_ => OpenTip());
    }

    public void OnBind(RequestData request)
    {
        data = request;
        TitleLabel.Text = new ColorSpan(TitleColor, request.Title).LabelString;
        ResponseCodeLabel.Text = request.ResponseCode.ToString(CultureInfo.InvariantCulture);
        TimeLabel.Text = DebugTime.Of(request.RequestTimestamp);
    }

    private void OpenTip()
    {
        // A click before the first bind has no request to show and does nothing.
        if (data == null) return;
        container.Instantiate<BugTip>(TemplatePath.BUG_TIP, DebugWindow.RootOf(Node)).SetData(data);
    }
}
