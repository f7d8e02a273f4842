/*
 * Shows the available head icons and remembers the one tapped until the window is dismissed. The
 * page must call SetSelectIconId, which builds the adapter and starts the loading; OnStart only
 * registers Commit. A tap goes through Choose, and Commit sends the icon if it differs from the
 * starting one, then tells the listener.
 */
using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.PlayerInfo;
using Script.Domain.PlayerInfo;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.PlayerInfo.Icon;

/// <summary>The head-icon picker: a tap on a cell moves the used mark to it; a changed choice is sent on close.</summary>
public sealed class ChangeIcon : Component
{
    private Container container = null!;
    private IGetAllPlayerIconUseCase getAllPlayerIconUseCase = null!;
    private ISetPlayerIconUseCase setPlayerIconUseCase = null!;
    /// <summary>
    /// Null until SetSelectIconId runs; LoadList and Choose rely on it being there.
    /// </summary>
    private PlayerIconAdapter? adapter;
    private Action<PlayerIcon>? onIconChangeListener;
    private uint originPlayerIconId;
    private PlayerIcon? choice;

    public Grid Grid { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetAllPlayerIconUseCase getAllPlayerIconUseCase,
        ISetPlayerIconUseCase setPlayerIconUseCase)
    {
        this.container = container;
        this.getAllPlayerIconUseCase = getAllPlayerIconUseCase;
        this.setPlayerIconUseCase = setPlayerIconUseCase;
    }

    public void SetOnIconChangeListener(Action<PlayerIcon>? listener) => onIconChangeListener = listener;

    /// <summary>
    /// Builds a new adapter and loads the list on each call, so it is meant to be called once per
    /// window.
    /// </summary>
    public void SetSelectIconId(uint spiritId)
    {
        originPlayerIconId = spiritId;
        // The click handler holds the cell, not a record, because a reused cell may show another
        // icon by the time it is tapped.
        adapter = new PlayerIconAdapter(Grid, container, cell => cell.Button.SetOnClickListener(_ => Choose(cell)),
            () => choice?.SpiritId ?? originPlayerIconId);
        StartTask(LoadList());
    }

    // The commit belongs to the icon-and-frame window, so that it runs whichever tab is shown when it closes.
    protected override void OnStart() => Node.GetComponentInParent<ViewTweenController>()!.AddOnDismissListener(Commit);

    private IEnumerator LoadList() => getAllPlayerIconUseCase.Invoke().Await(icons => adapter!.SetList(icons),
        exception => ExceptionExt.LogMessage(exception, container));

    private void Choose(ChangeIconCell cell)
    {
        // A cell not bound yet has no icon to choose.
        if (cell.Data == null) return;
        // Visits the other cells as well, so the old mark is cleared in the same pass that sets
        // the new one.
        foreach (var other in adapter!.GetCells()) other.SetUsed(other == cell);
        choice = cell.Data;
    }

    /// <summary>
    /// Tapping another icon and then the original again sends nothing, as only the ids are
    /// compared.
    /// </summary>
    private void Commit()
    {
        if (choice == null || choice.SpiritId == originPlayerIconId) return;
        // Copied to locals before the request, as the answer can come when this window is already
        // closed.
        var chosen = choice;
        var listener = onIconChangeListener;
        AppTasks.Await(Stage!, container, setPlayerIconUseCase.Invoke(chosen.SpiritId), _ => listener?.Invoke(chosen));
    }
}
