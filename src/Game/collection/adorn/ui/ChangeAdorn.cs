using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Relic;
using Script.Domain.Adorn;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Tools;
using Script.Ui.Relic;

namespace Script.Ui.Adorn;

/// <summary>
/// The owned adornments of one place of the current relic; switching one on stands it there, switching the one
/// standing off empties the place. Changes go to the server one at a time, in the order they were made, since the
/// server keeps whichever came last.
/// </summary>
public sealed class ChangeAdorn : Component
{
    private readonly ViewShowManager<uint> changes = new();
    private Container container = null!;
    private IGetAdornShowDataUseCase getAdornShowDataUseCase = null!;
    private ISetAdornUseCase setAdornUseCase = null!;
    private AdornAdapter adapter = null!;

    public DecorateType DecorateType { get; set; }

    /// <summary>The toggle group of this place's cells.</summary>
    public int ToggleGroup { get; set; }
    public Grid Grid { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetAdornShowDataUseCase getAdornShowDataUseCase, ISetAdornUseCase setAdornUseCase)
    {
        this.container = container;
        this.getAdornShowDataUseCase = getAdornShowDataUseCase;
        this.setAdornUseCase = setAdornUseCase;
    }

    protected override void OnStart()
    {
        adapter = new AdornAdapter(Grid, container, OnAdornChanged, ToggleGroup);
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_CHANGE_ADORN_TEXT).LabelString;
        Load();
    }

    private void Load() => StartTask(getAdornShowDataUseCase.Invoke(DecorateType).Await(list =>
    {
        ListEmptyLabel.Node.SetActive(list.Count == 0);
        adapter.SetList(list);
    }, LogFailure));

    private void OnAdornChanged(uint adornId)
    {
        changes.AddItem(adornId);
        if (changes.TryShowItem(out var first)) StartTask(changes.ShowChain(first, Send));
    }

    // A refused change leaves the game state as it was; the toggles are shown from it again.
    private IEnumerator Send(uint adornId) => setAdornUseCase.Invoke(DecorateType, adornId).Await(_ => { }, exception =>
    {
        LogFailure(exception);
        Load();
    });

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
