/*
 * Shows the name of one spirit and a close button. SetHeroId loads the hero table and writes the
 * name when the data arrives, while OnStart wires the button to the dismissal of the popup.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Ui.Relic;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Ui.Start;

/// <summary>Stands in for the spirit page until it is built: names the spirit a first catch brought and closes.</summary>
public sealed class SpiritInfoPlaceholder : Component, ISpiritInfoView
{
    private Container container = null!;
    private ITableDataSource<HeroTableData> heroSource = null!;

    public Label NameLabel { get; set; } = null!;
    public ClickOnceButton CloseButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, [Id("cache")] ITableDataSource<HeroTableData> heroSource)
    {
        this.container = container;
        this.heroSource = heroSource;
    }

    /// <summary>
    /// The load is awaited, so the label keeps its earlier text until the table answers, and keeps
    /// it for good when the load fails, which is only logged. The row's Name is a string-table id,
    /// turned into text here.
    /// </summary>
    public void SetHeroId(uint heroId, bool isGrab) =>
        StartTask(heroSource.LoadData().Await(
            heroes => NameLabel.Text = StringResource.GetString(heroes.Row(heroId).Name),
            exception => ExceptionExt.LogMessage(exception, container)));

    protected override void OnStart()
    {
        // The controller must sit on this same node, since the close button's handler dismisses
        // through it.
        var controller = Node.GetComponent<ViewTweenController>()!;
        CloseButton.SetAudio(SoundManager.BACK);
        CloseButton.SetOnClickListener(_ => controller.Dismiss());
    }
}
