using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Physics;
using Platform.Scene;
using Platform.Tasks;
using Script.Data;
using Script.Data.Relic;
using Script.Domain.Relic;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Manager;
using Script.Source;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Tools;
using Script.Ui.PlayerInfo;
using RelicView = Script.Ui.Relic.Relic;

namespace Script.Ui.Teacher;

/// <summary>
/// The new player's tutorial: the opening texts, the name, the first relic and its one spirit to catch, the spirit's
/// detail, the upgrade window and the closing texts. Its progress is the stored tutorial step: a relaunch resumes at
/// the last point reached, and each point stores its own number, so that a step repeated never counts twice.
/// </summary>
public sealed class TeacherNew : TeacherView
{
    public const string HeroName = "Hero";
    public const string FirstSpiritModel = "Hero001";
    public const int NameStep = 1;
    public const int RelicStep = 2;
    public const int UpgradeStep = 3;
    public const int ClosingStep = 4;
    public const int DoneStep = 5;
    public const float OverlaySeconds = 2f;
    public const float AfterOverlaySeconds = 0.5f;
    public const float HushSeconds = 5f;
    private const int MaxHits = 3;
    private const uint FirstTitleId = 1;

    /// <summary>The tutorial's relic: the first group's, paying in coins.</summary>
    public static readonly RelicData TeacherRelicData = new() { GroupId = 1, RelicPath = "Relic01", GroupPaymentType = PaymentType.Coin };

    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];
    private TitleCenter titleCenter = null!;
    private IPlayerSetting playerSetting = null!;
    private IGrabSpiritUseCase grabSpiritUseCase = null!;
    private ISendMultiGrabRequestUseCase sendMultiGrabRequestUseCase = null!;
    private RelicView? relic;
    private TipController? upgradeHelp;
    private int heroIndex;
    private bool isCaught;

    public IReadOnlyList<TeacherSub> TeacherSubList { get; set; } = [];

    /// <summary>The button of the upgrade step, in panel 2.</summary>
    public ClickOnceButton ScenesButton { get; set; } = null!;

    /// <summary>Where the first spirit stands, in panel 1.</summary>
    public Node HeroNode { get; set; } = null!;

    /// <summary>The pointer to the help button of the closing texts, in panel 3.</summary>
    public Node TipNode { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager, TitleCenter titleCenter, IPlayerSetting playerSetting,
        IGrabSpiritUseCase grabSpiritUseCase, ISendMultiGrabRequestUseCase sendMultiGrabRequestUseCase)
    {
        InitView(container, soundManager);
        this.titleCenter = titleCenter;
        this.playerSetting = playerSetting;
        this.grabSpiritUseCase = grabSpiritUseCase;
        this.sendMultiGrabRequestUseCase = sendMultiGrabRequestUseCase;
    }

    /// <summary>The slot of the spirit to catch; 0 when there is none.</summary>
    public void SetIndex(int index) => heroIndex = index;

    protected override void OnStart()
    {
        base.OnStart();
        ScenesButton.SetOnClickListener(_ => OpenUpgrade());
        switch (playerSetting.TeacherStep)
        {
            case 0:
                StartTask(Opening());
                break;
            case NameStep:
                AskName();
                break;
            case RelicStep:
                StartTask(FirstRelic());
                break;
            case UpgradeStep:
                BuildRelic(isTeacher: false);
                StartTask(UpgradeTexts());
                break;
            case ClosingStep:
                BuildRelic(isTeacher: false);
                Container.Instantiate(TemplatePath.UPGRADE, Parent);
                StartTask(Closing());
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (isCaught) return;
        var stage = Stage!;
        if (stage.MainCamera == null || !stage.Input.IsPointerHeld) return;
        var count = stage.Physics.Raycast(stage.Input.PointerPosition, hits);
        for (var i = 0; i < count; i++)
        {
            var spirit = hits[i].Node.Parent?.Parent;
            if (spirit?.Parent is not { Name: HeroName } heroNode) continue;
            // One catch: the spirit's other colliders, and this frame's hits before its removal takes effect, are not a second.
            isCaught = true;
            spirit.Destroy();
            SoundManager.PlayAudio(SoundManager.GET_HERO);
            StartTask(Grab(heroNode, heroNode.InverseTransformPoint(hits[i].Point)));
            return;
        }
    }

    private TeacherSub Panel(int index) => TeacherSubList[index];

    private void Show(int index, bool on) => Panel(index).Node.SetActive(on);

    /// <summary>Stores a point reached; a point already passed leaves the stored step as it is.</summary>
    private void Reach(int step)
    {
        if (playerSetting.TeacherStep < step) playerSetting.TeacherStep = step;
    }

    private IEnumerator Opening()
    {
        Show(0, true);
        Wait = Panel(0).WaitForClick;
        foreach (var text in new[] { Rs.String.TEACHER_01_TEXT, Rs.String.TEACHER_02_TEXT, Rs.String.TEACHER_03_TEXT, Rs.String.TEACHER_04_TEXT })
            yield return Say(Panel(0), text);
        Reach(NameStep);
        AskName();
    }

    private void AskName()
    {
        // Resumed here, the greeting's panel would otherwise stay hidden.
        Show(0, true);
        var editor = Container.Instantiate<ChangeName>(TemplatePath.CHANGE_NAME, Parent);
        editor.SetOriginName(Constant.DEFAULT_PLAYER_NAME);
        editor.IsTeacher(true);
        editor.SetOnNameChangedListener(name => StartTask(Greet(name)));
    }

    private IEnumerator Greet(string name)
    {
        Wait = Panel(0).WaitForClick;
        Panel(0).SetText(string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.TEACHER_05_FORMAT), name));
        yield return Wait;
        StartTask(FirstRelic());
        Reach(RelicStep);
    }

    private IEnumerator FirstRelic()
    {
        var loading = Container.Instantiate<Loading>(TemplatePath.LOADING, Parent);
        loading.SetText(Rs.String.TEACHER_01_TEXT);
        if (loading.Controller.StartTween == null) OnOverlayOpened();
        else loading.SetStartFinishedListener(OnOverlayOpened);
        yield return new WaitForSeconds(OverlaySeconds);
        loading.Dismiss();
        yield return new WaitForSeconds(AfterOverlaySeconds);
        Wait = Panel(1).WaitForClick;
        yield return Say(Panel(1), Rs.String.TEACHER_06_TEXT);
        Wait = null;
        Panel(1).SetText(Rs.String.TEACHER_07_TEXT);
        yield return new WaitForSeconds(HushSeconds);
        if (heroIndex == 0)
        {
            // The relic holds no spirit for the tutorial to point at: waiting for a catch would hold the player forever.
            GoOnWithoutCatch();
            yield break;
        }
        SoundManager.PlayAudio(SoundManager.IN);
        Container.Instantiate(TemplatePath.HERO_FOLD + "/" + FirstSpiritModel, HeroNode);
        Panel(1).SetText(Rs.String.TEACHER_08_TEXT);
    }

    private void OnOverlayOpened()
    {
        Show(0, false);
        BuildRelic(isTeacher: true);
        Show(1, true);
    }

    private void BuildRelic(bool isTeacher)
    {
        var scene = Container.Instantiate(TemplatePath.RELIC_FOLD + "/" + TeacherRelicData.RelicPath + "/" + TemplatePath.RELIC, Parent);
        relic = Container.AddComponent<RelicView>(scene);
        relic.SetRelicData(TeacherRelicData, isTeacher);
    }

    private IEnumerator Grab(Node heroNode, System.Numerics.Vector3 position)
    {
        yield return grabSpiritUseCase.Invoke(heroIndex).Await(data =>
        {
            var get = Container.Instantiate<Script.Ui.Relic.PaymentGet>(TemplatePath.HERO_GET, heroNode);
            get.Node.LocalPosition = position;
            get.SetGetAmount(data.PaymentInfo.PaymentAmount);
            var info = Container.Instantiate<Script.Ui.SpiritInfo.SpiritInfo>(TemplatePath.SPIRIT_INFO, Parent);
            info.SetHeroId(data.Id, true);
            info.Node.GetComponent<ViewTweenController>()!.AddOnDismissListener(() =>
            {
                Reach(UpgradeStep);
                StartTask(UpgradeTexts());
            });
            relic?.InitSpawnPoint(TeacherRelicData);
            StartTask(Send());
            titleCenter.ChangeTitle(FirstTitleId);
        }, exception =>
        {
            ExceptionExt.LogMessage(exception, Container);
            GoOnWithoutCatch();
        });
    }

    private IEnumerator Send()
    {
        yield return sendMultiGrabRequestUseCase.Invoke().Await(_ => { }, exception => ExceptionExt.LogMessage(exception, Container));
    }

    private void GoOnWithoutCatch()
    {
        isCaught = true;
        relic?.InitSpawnPoint(TeacherRelicData);
        Reach(UpgradeStep);
        StartTask(UpgradeTexts());
    }

    private IEnumerator UpgradeTexts()
    {
        Show(1, false);
        Show(2, true);
        Wait = Panel(2).WaitForClick;
        yield return Say(Panel(2), Rs.String.TEACHER_09_TEXT);
        yield return Say(Panel(2), Rs.String.TEACHER_10_TEXT);
        ShowOverHub(ScenesButton, hub => hub.UpgradeButton);
        Wait = null;
        Panel(2).SetText(Rs.String.TEACHER_11_TEXT);
    }

    private void OpenUpgrade()
    {
        var window = Container.Instantiate(TemplatePath.UPGRADE, Parent);
        upgradeHelp = window.GetComponent<TipController>()!;
        upgradeHelp.SetOnTipClosedListener(OnUpgradeHelpClosed);
        upgradeHelp.OnTipOpen();
        Show(2, false);
    }

    private void OnUpgradeHelpClosed()
    {
        // The help opens again on its button: only its first closing ends this step.
        upgradeHelp?.SetOnTipClosedListener(null);
        upgradeHelp = null;
        StartTask(Closing());
        Reach(ClosingStep);
    }

    private IEnumerator Closing()
    {
        // Over the upgrade window, so that the closing texts take the taps.
        Node.SetSiblingIndex(Parent.ChildCount - 1);
        Show(3, true);
        Wait = Panel(3).WaitForClick;
        yield return Say(Panel(3), Rs.String.TEACHER_12_TEXT);
        yield return Say(Panel(3), Rs.String.TEACHER_13_TEXT);
        TipNode.SetActive(true);
        yield return Say(Panel(3), Rs.String.TEACHER_14_TEXT);
        yield return Say(Panel(3), Rs.String.TEACHER_15_TEXT);
        Reach(DoneStep);
        Node.Destroy();
    }
}
