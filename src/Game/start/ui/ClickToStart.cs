using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Services;
using Platform.Widgets;
using Script.Data;
using Script.Data.Start;
using Script.Domain.Start;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.RemoteConfig;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>
/// The start page: the page after the start-up and the one the app returns to after a logout, an account deletion
/// or a failure that sends the player back. Its start button replays the stored login, or opens the login page
/// when no user is stored.
/// </summary>
public sealed class ClickToStart : Component
{
    private const string UidFormat = "UID {0}";

    private Container container = null!;
    private IRemoteConfigSource remoteConfigSource = null!;
    private IGetStartShowDataUseCase getStartShowDataUseCase = null!;
    private IGetLoginUseCase getLoginUseCase = null!;
    private IGetUpdateInfoUseCase getUpdateInfoUseCase = null!;
    private IAppControl appControl = null!;
    private EnterGame road = null!;
    private uint uid;

    public Label VersionLabel { get; set; } = null!;
    public Label UidLabel { get; set; } = null!;
    public ClickOnceButton StartButton { get; set; } = null!;
    public ClickOnceButton BugButton { get; set; } = null!;

    /// <summary>The stored user id the start button replays; 0 until the page's data arrived and when none is stored.</summary>
    public uint Uid => uid;

    [Inject]
    public void Init(
        [Id("Di")] Container container,
        SoundManager soundManager,
        IRemoteConfigSource remoteConfigSource,
        IGetStartShowDataUseCase getStartShowDataUseCase,
        IGetLoginUseCase getLoginUseCase,
        IGetUpdateInfoUseCase getUpdateInfoUseCase,
        IAppControl appControl)
    {
        this.container = container;
        this.remoteConfigSource = remoteConfigSource;
        this.getStartShowDataUseCase = getStartShowDataUseCase;
        this.getLoginUseCase = getLoginUseCase;
        this.getUpdateInfoUseCase = getUpdateInfoUseCase;
        this.appControl = appControl;
        road = new EnterGame(container, this);
        soundManager.PlayMusic(SoundManager.MAIN);
    }

    public void DealWithLoginData(LoginData loginData) => road.DealWithLoginData(loginData);

    public void GoToRelic(RelicData relicData) => road.GoToRelic(relicData);

    /// <summary>The maintenance tip the failure sink asks for after rebuilding this page.</summary>
    public void ShowMaintainTip() => StartTask(ShowMaintainTipTask());

    protected override void OnStart()
    {
        StartButton.SetOnClickListener(_ => OnStartClick());
        BugButton.Node.SetActive(remoteConfigSource.EnableDebug);
        BugButton.SetOnClickListener(_ => container.Instantiate(TemplatePath.BUG, Node.Parent!));
        UidLabel.Node.SetActive(false);
        StartTask(GetStartShowData());
    }

    private IEnumerator GetStartShowData() => getStartShowDataUseCase.Invoke().Await(data =>
    {
        uid = data.Uid;
        VersionLabel.Text = new ColorSpan(Rs.Color.NOTICE_LIGHT_TEXT_COLOR, StartVersion.Line(data.Server)).LabelString;
        UidLabel.Node.SetActive(uid != 0);
        if (uid != 0)
            UidLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, string.Format(CultureInfo.InvariantCulture, UidFormat, uid)).LabelString;
    }, LogFailure);

    private void OnStartClick()
    {
        if (uid != 0) StartTask(getLoginUseCase.Invoke().Await(DealWithLoginData, OnReplayFailure));
        else OpenLoginPage();
    }

    private void OpenLoginPage()
    {
        container.Instantiate(TemplatePath.LOGIN, Node.Parent!);
        Node.Destroy();
    }

    // The refused login has already cleared the stored login, so the start button now leads to the login page.
    private void OnReplayFailure(Exception exception)
    {
        LogFailure(exception);
        if (!LoginRefusal.ClearsStoredLogin(exception)) return;
        uid = 0;
        UidLabel.Node.SetActive(false);
        PageTips.Show(container, Node.Parent!, Rs.String.ACCOUNT_PASSWORD_WRONG_TITLE, Rs.String.ACCOUNT_PASSWORD_WRONG_TEXT, tip =>
        {
            OpenLoginPage();
            tip.Dismiss();
        });
    }

    private IEnumerator ShowMaintainTipTask() => getUpdateInfoUseCase.Invoke().Await(info =>
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
        var hasMessage = info.Message.Length > 0;
        tip.SetTitle(hasMessage ? Rs.String.MAINTAIN_TITLE : Rs.String.NEW_SERVER_FILE_TITLE);
        tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, hasMessage ? info.Message : StringResource.GetString(Rs.String.NEW_SERVER_FILE_TEXT))]);
        tip.SetCancelable(false);
        tip.SetButton(Rs.String.CONFIRM_TEXT, _ => appControl.Quit());
    }, LogFailure);

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
