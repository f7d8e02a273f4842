/*
 * Drives a theme picker in which a tap takes effect on screen first and on the server last.
 * SetSelectedThemeId stores the id held, builds the adapter and starts the load, which then swaps
 * origin for the full record from the list. Choose writes only choice, so origin stays the theme
 * that Commit compares with and goes back to. Commit runs from the dismiss listener added in
 * OnStart. Init must run before SetSelectedThemeId, which needs the injected container and use
 * case.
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

namespace Script.Ui.PlayerInfo.Theme;

/// <summary>
/// The theme picker: each choice is previewed on the theme atlas at once; on close a changed choice is sent, and
/// when the server refuses it the atlas goes back to the theme held.
/// </summary>
public sealed class ChangeTheme : Component
{
    private Container container = null!;
    private IGetAllPlayerThemeUseCase getAllPlayerThemeUseCase = null!;
    private IPreviewThemeUseCase previewThemeUseCase = null!;
    private ISetPlayerThemeUseCase setPlayerThemeUseCase = null!;
    private PlayerThemeAdapter? adapter;
    private Action<uint>? onThemeChangedListener;
    private PlayerTheme origin = PlayerTheme.Default;
    private PlayerTheme? choice;

    public Grid Grid { get; set; } = null!;
    public Node EmptyLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetAllPlayerThemeUseCase getAllPlayerThemeUseCase,
        IPreviewThemeUseCase previewThemeUseCase, ISetPlayerThemeUseCase setPlayerThemeUseCase)
    {
        this.container = container;
        this.getAllPlayerThemeUseCase = getAllPlayerThemeUseCase;
        this.previewThemeUseCase = previewThemeUseCase;
        this.setPlayerThemeUseCase = setPlayerThemeUseCase;
    }

    public void SetOnThemeChangedListener(Action<uint>? listener) => onThemeChangedListener = listener;

    public void SetSelectedThemeId(uint themeId)
    {
        origin = new PlayerTheme(themeId);
        // The id is read through a closure, so a cell bound after a tap compares with the latest
        // choice: with 3 held and 5 tapped it gives 5, with nothing tapped 3.
        adapter = new PlayerThemeAdapter(Grid, container, cell => cell.Wire(Choose, PlayerTheme.Default), () => choice?.ThemeId ?? origin.ThemeId);
        StartTask(LoadList());
    }

    protected override void OnStart() => Node.GetComponent<ViewTweenController>()!.AddOnDismissListener(Commit);

    private IEnumerator LoadList() => getAllPlayerThemeUseCase.Invoke().Await(themes =>
    {
        // The listed record takes the place of the one built from the id alone; an id missing from
        // the list keeps the latter, so origin is not null.
        origin = themes.Find(theme => theme.ThemeId == origin.ThemeId) ?? origin;
        EmptyLabel.SetActive(themes.Count == 0);
        adapter!.SetList(themes);
    }, exception => ExceptionExt.LogMessage(exception, container));

    private void Choose(PlayerTheme theme)
    {
        choice = theme;
        previewThemeUseCase.Invoke(theme.IconSpriteName);
    }

    private void Commit()
    {
        // With theme 3 held, tapping 5 and then 3 again sends nothing.
        if (choice == null || choice.ThemeId == origin.ThemeId) return;
        var chosen = choice.ThemeId;
        var held = origin.IconSpriteName;
        var listener = onThemeChangedListener;
        // The answer comes after the window's dismissal began, so the task goes to AppTasks with
        // the stage, and its callbacks use the locals copied above instead of the fields.
        AppTasks.Await(Stage!, container, setPlayerThemeUseCase.Invoke(chosen), _ => listener?.Invoke(chosen),
            () => previewThemeUseCase.Invoke(held));
    }
}
