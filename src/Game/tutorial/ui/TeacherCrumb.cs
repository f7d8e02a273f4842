using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Tasks;
using Script.Manager;
using Script.Source.Setting;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.Note;
using Hub = Script.Ui.Main.Main;

namespace Script.Ui.Teacher;

/// <summary>
/// The first crumb's tutorial: it opens the hub's menu, leads to the notes with their help, then to the first spirit
/// note's unlock. One runs at a time, and once one has ended no other comes in the same run of the app.
/// </summary>
public sealed class TeacherCrumb : TeacherView
{
    public const uint TeacherCrumbId = 161;
    public const float MenuSeconds = 1.3f;
    private const uint TeacherScene = 1;
    private const int SpiritNotePage = 0;

    private IPlayerSetting playerSetting = null!;
    private TeacherSub teacherSub = null!;
    private TipController? noteHelp;

    public ClickOnceButton NoteButton { get; set; } = null!;
    public Node NoteCell { get; set; } = null!;
    public ClickOnceButton LockButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IPlayerSetting playerSetting, SoundManager soundManager)
    {
        InitView(container, soundManager);
        this.playerSetting = playerSetting;
    }

    protected override void OnStart()
    {
        base.OnStart();
        teacherSub = Node.GetComponent<TeacherSub>()!;
        NoteButton.SetOnClickListener(_ => OpenNote());
        LockButton.SetOnClickListener(_ => Unlock());
        StartTask(Introduce());
    }

    protected override void OnDestroyed() => CrumbTutorialRun.End(Stage);

    private IEnumerator Introduce()
    {
        Wait = teacherSub.WaitForClick;
        yield return Say(teacherSub, Rs.String.TEACHER_22_TEXT);
        yield return Say(teacherSub, Rs.String.TEACHER_23_TEXT);
        // Taps during the menu's text are not kept for the notes' texts.
        Wait = null;
        teacherSub.SetText(Rs.String.TEACHER_24_TEXT);
        Parent.GetComponentInChildren<Hub>()?.ShowMenu();
        yield return new WaitForSeconds(MenuSeconds);
        ShowOverHub(NoteButton, hub => hub.NoteButton);
        playerSetting.SelectedSpiritScenes = new HashSet<uint> { TeacherScene };
    }

    private void OpenNote()
    {
        NoteButton.Node.SetActive(false);
        var window = Container.Instantiate(TemplatePath.NOTE, Parent);
        window.GetComponentInChildren<FolderPage>()?.ChangePage(SpiritNotePage);
        noteHelp = window.GetComponentInChildren<TipController>();
        noteHelp?.SetOnTipClosedListener(OnNoteHelpClosed);
        noteHelp?.OnTipOpen();
        Node.SetActive(false);
    }

    private void OnNoteHelpClosed()
    {
        // The help opens again on its button: only its first closing goes on.
        noteHelp?.SetOnTipClosedListener(null);
        noteHelp = null;
        Parent.Stage!.Tasks.Start(Notes());
    }

    private IEnumerator Notes()
    {
        Node.SetSiblingIndex(Parent.ChildCount - 1);
        Node.SetActive(true);
        Wait = teacherSub.WaitForClick;
        yield return Say(teacherSub, Rs.String.TEACHER_25_TEXT);
        yield return Say(teacherSub, Rs.String.TEACHER_26_TEXT);
        yield return Say(teacherSub, Rs.String.TEACHER_27_TEXT);
        Wait = null;
        teacherSub.SetText(Rs.String.TEACHER_28_TEXT);
        NoteCell.SetActive(true);
    }

    private void Unlock()
    {
        var list = Parent.GetComponentInChildren<HeroNote>();
        // The note's own buttons offer only a locked, unowned, affordable half; the tutorial asks no more of the server.
        if (list != null && list.CanUnlock(TeacherCrumbId)) Parent.Stage!.Tasks.Start(list.UnlockCrumb(TeacherCrumbId));
        Node.Destroy();
    }
}
