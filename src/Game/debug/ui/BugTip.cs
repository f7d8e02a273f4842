using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Source.Backend;

namespace Script.Tools.ApiRecorder;

/// <summary>
/// One request in full. The URL, form and reply hold other people's text (names, messages, mail), so their labels
/// read no colour markup, and the form is shown as recorded, one line a field: a value may itself hold "&amp;".
/// </summary>
public sealed class BugTip : Component
{
    public Label TimeLabel { get; set; } = null!;
    public Label UrlLabel { get; set; } = null!;
    public Label HeaderLabel { get; set; } = null!;
    public Label BodyLabel { get; set; } = null!;
    public Label ResponseCodeLabel { get; set; } = null!;
    public Label ResponseBodyLabel { get; set; } = null!;
    public Table Table { get; set; } = null!;

    public void SetData(RequestData data)
    {
        TimeLabel.Text = DebugTime.Of(data.RequestTimestamp);
        UrlLabel.Text = data.Url;
        HeaderLabel.Text = data.Header;
        BodyLabel.Text = data.Body;
        ResponseCodeLabel.Text = data.ResponseCode.ToString(CultureInfo.InvariantCulture);
        ResponseBodyLabel.Text = ReplyText.Of(data.ResponseBody);
        Table.RepositionLater();
    }
}
