/*
 * Drives a title picker that reports each tap to the listener at once and leaves the server call
 * to the dismissal. SetUpView does the whole setup: it stores the id held, registers Commit,
 * builds the adapter and starts the load, so Init must have run before it. Choose writes only
 * choice, and origin stays the title to compare with and return to.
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

namespace Script.Ui.PlayerInfo.Title;

/// <summary>
/// The title picker: each choice shows on the profile at once; on close a changed choice is sent, and when the
/// server refuses it the profile goes back to the title held.
/// </summary>
public sealed class ChangeTitle : Component
{
    private Container container = null!;
    private IGetAllPlayerTitleUseCase getAllPlayerTitleUseCase = null!;
    private ISetPlayerTitleUseCase setPlayerTitleUseCase = null!;
    private PlayerTitleAdapter adapter = null!;
    private Action<PlayerTitle>? onTitleChangeListener;
    private PlayerTitle origin = NoTitle;
    private PlayerTitle? choice;

    public Grid Grid { get; set; } = null!;

    /// <summary>
    /// Id 0 with an empty text stands for having no title.
    /// </summary>
    private static PlayerTitle NoTitle => new(0, new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, ""));

    [Inject]
    public void Init([Id("Di")] Container container, IGetAllPlayerTitleUseCase getAllPlayerTitleUseCase,
        ISetPlayerTitleUseCase setPlayerTitleUseCase)
    {
        this.container = container;
        this.getAllPlayerTitleUseCase = getAllPlayerTitleUseCase;
        this.setPlayerTitleUseCase = setPlayerTitleUseCase;
    }

    public void SetUpView(uint titleId, Action<PlayerTitle>? listener)
    {
        // Only the id is known here, so the record borrows NoTitle's empty text until LoadList
        // finds the listed title.
        origin = new PlayerTitle(titleId, NoTitle.ColorSpan);
        onTitleChangeListener = listener;
        Node.GetComponent<ViewTweenController>()!.AddOnDismissListener(Commit);
        adapter = new PlayerTitleAdapter(Grid, container, cell => cell.Wire(Choose, NoTitle), () => choice?.Id ?? origin.Id);
        StartTask(LoadList());
    }

    private IEnumerator LoadList() => getAllPlayerTitleUseCase.Invoke().Await(titles =>
    {
        // If the list lacks the held id, the record with the empty text stays, and a refusal would
        // hand that one to the listener.
        origin = titles.Find(title => title.Id == origin.Id) ?? origin;
        adapter.SetList(titles);
    }, exception => ExceptionExt.LogMessage(exception, container));

    private void Choose(PlayerTitle title)
    {
        choice = title;
        onTitleChangeListener?.Invoke(title);
    }

    private void Commit()
    {
        if (choice == null || choice.Id == origin.Id) return;
        var held = origin;
        var listener = onTitleChangeListener;
        // Success needs no action, since Choose has already told the listener; a refusal calls it
        // once more, with the title held.
        AppTasks.Await(Stage!, container, setPlayerTitleUseCase.Invoke(choice.Id), _ => { }, () => listener?.Invoke(held));
    }
}
