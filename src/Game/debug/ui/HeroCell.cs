/*
 * Shows one spirit comparison as a row and opens the two-sided tip on a click. Init wires the
 * click once, and OnBind stores the comparison the handler will read, so a row bound again opens
 * its latest comparison.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Debug;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>One spirit comparison: the client's container and item and when it was asked; a click shows both sides.</summary>
public sealed class HeroCell : Component
{
    private Container container = null!;
    private HeroTipShowData? data;

    public ClickOnceButton ClickArea { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label TimeLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container)
    {
        this.container = container;
        // ClickArea must be assigned before injection, as the row's template does.
        ClickArea.SetOnClickListener(_ => OpenTip());
    }

    public void OnBind(HeroTipShowData comparison)
    {
        data = comparison;
        TitleLabel.Text = ComparisonLabels.Title(comparison.BrannicContainer);
        TimeLabel.Text = DebugTime.Of(comparison.Timestamp);
    }

    private void OpenTip()
    {
        // Nothing opens before the first bind. After it, the row must be inside the debug window,
        // or RootOf throws.
        if (data == null) return;
        container.Instantiate<HeroTip>(TemplatePath.HERO_TIP, DebugWindow.RootOf(Node)).SetData(data);
    }
}
