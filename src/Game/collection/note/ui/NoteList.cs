using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Note;
using Script.Domain.Note;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Source.Setting;
using Script.Tools;

namespace Script.Ui.Note;

/// <summary>
/// A list of notes of one kind, filtered by the scenes ticked on its toggles (each toggle's parent is named with its
/// scene id); the ticks are kept in the player settings. After an unlock the window refreshes its other list too,
/// since the balance both of them offer prices for has changed.
/// </summary>
public abstract class NoteList : Component
{
    private Container container = null!;
    private IGetSelectedNoteUseCase getSelectedNote = null!;
    private IUnlockCrumbUseCase unlockCrumb = null!;
    private NoteAdapter? adapter;
    private IReadOnlyList<NoteCellShowData> notes = [];

    protected IPlayerSetting PlayerSetting { get; private set; } = null!;

    public Table Table { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;
    public IReadOnlyList<Toggle> Toggles { get; set; } = [];

    /// <summary>Raised after a half was opened in this list.</summary>
    public event Action? Unlocked;

    public abstract CrumbType Type { get; }

    /// <summary>The ticked scenes, as stored in the settings.</summary>
    protected abstract ISet<uint> Scenes { get; set; }

    [Inject]
    public void Init([Id("Di")] Container container, IGetSelectedNoteUseCase getSelectedNote, IUnlockCrumbUseCase unlockCrumb, IPlayerSetting playerSetting)
    {
        this.container = container;
        this.getSelectedNote = getSelectedNote;
        this.unlockCrumb = unlockCrumb;
        PlayerSetting = playerSetting;
    }

    /// <summary>Fetches the list again; a list not shown fetches when it is shown next.</summary>
    public void Refresh()
    {
        if (IsActiveAndEnabled && adapter != null) StartTask(Fetch());
    }

    /// <summary>Whether a note of the list shown offers its first half for unlocking, as its own button does.</summary>
    public bool CanUnlock(uint crumbId)
    {
        foreach (var note in notes)
            if (note.Id == crumbId) return note is { Status: CrumbStatus.Lock, HasGot: false, CanBuyA: true };
        return false;
    }

    /// <summary>Opens the note's next half; the crumb tutorial runs it on its note.</summary>
    public IEnumerator UnlockCrumb(uint crumbId) =>
        unlockCrumb.Invoke(Type, new HashSet<uint>(Scenes), crumbId).Await(data =>
        {
            notes = data.NoteList;
            adapter?.SetList(data.NoteList);
            Unlocked?.Invoke();
        }, Fail);

    protected override void OnStart()
    {
        adapter = new NoteAdapter(Table, container, crumbId => StartTask(UnlockCrumb(crumbId)));
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_NOTE_TEXT).LabelString;
        var ticked = Scenes;
        foreach (var toggle in Toggles)
        {
            var scene = SceneOf(toggle);
            toggle.Set(ticked.Contains(scene), notify: false);
            toggle.OnChange += on =>
            {
                var scenes = new HashSet<uint>(Scenes);
                if (on) scenes.Add(scene);
                else scenes.Remove(scene);
                Scenes = scenes;
                Refresh();
            };
        }
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    private IEnumerator Fetch() => getSelectedNote.Invoke(Type, new HashSet<uint>(Scenes)).Await(data =>
    {
        notes = data.NoteList;
        adapter!.SetList(data.NoteList);
        ListEmptyLabel.Node.SetActive(data.NoteList.Count == 0);
        foreach (var toggle in Toggles)
        {
            var scene = SceneOf(toggle);
            toggle.Node.Parent!.SetActive(scene == NoteRepository.CommonScene || data.OpenedGroupIds.Contains(scene));
        }
    }, Fail);

    private static uint SceneOf(Toggle toggle) => uint.Parse(toggle.Node.Parent!.Name, CultureInfo.InvariantCulture);

    private void Fail(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
