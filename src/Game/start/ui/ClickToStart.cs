using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Services;
using Platform.Widgets;
using Script.Data.Start;
using Script.Domain.Start;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Tools;
using Script.Ui;

namespace Script.Ui.Start;

/// <summary>
/// The start page: the page after the start-up and the one the app returns to after a failure that sends the
/// player back. For now it shows the version line and says that it is the start page; signing in comes with the
/// login pages.
/// </summary>
public sealed class ClickToStart : Component
{
    private const string VersionColor = "6C7A8D";
    private const string MessageColor = "232E42";

    private Container container = null!;
    private IGetUpdateInfoUseCase getUpdateInfoUseCase = null!;
    private IAppControl appControl = null!;

    public Label VersionLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager, IGetUpdateInfoUseCase getUpdateInfoUseCase, IAppControl appControl)
    {
        this.container = container;
        this.getUpdateInfoUseCase = getUpdateInfoUseCase;
        this.appControl = appControl;
        soundManager.PlayMusic(SoundManager.MAIN);
    }

    protected override void OnStart() =>
        VersionLabel.Text = new ColorSpan(VersionColor, $"{StartVersion.AppVersion}({CurrentBundleVersion.CurrentBundleVersionCode})").LabelString;

    /// <summary>The maintenance tip the failure sink asks for after rebuilding this page.</summary>
    public void ShowMaintainTip() => StartTask(ShowMaintainTipTask());

    private IEnumerator ShowMaintainTipTask() => getUpdateInfoUseCase.Invoke().Await(info =>
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
        var hasMessage = info.Message.Length > 0;
        tip.SetTitle(hasMessage ? Rs.String.MAINTAIN_TITLE : Rs.String.NEW_SERVER_FILE_TITLE);
        tip.SetMessage([new ColorSpan(MessageColor, hasMessage ? info.Message : StringResource.GetString(Rs.String.NEW_SERVER_FILE_TEXT))]);
        tip.SetCancelable(false);
        tip.SetButton(Rs.String.CONFIRM_TEXT, _ => appControl.Quit());
    }, exception => ExceptionExt.LogMessage(exception, container));
}
