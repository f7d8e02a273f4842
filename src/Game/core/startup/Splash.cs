/*
 * Runs start-up as a chain in which the end of one step starts the next, through tween callbacks,
 * awaited results and the buttons of tips. Init has to supply the services before OnAwake runs,
 * and OnStart hooks up the two tweens that open and close the chain. The app status and the update
 * info choose the branch: some paths go on by themselves, others stop at a tip until the player
 * presses a button. A failed load of texts or update info goes to Fail, while a failed table
 * download offers a retry.
 */
using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Services;
using Platform.Tweens;
using Platform.Widgets;
using Script.Data.Start;
using Script.Domain.Start;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.RemoteConfig;
using Script.Source.Setting;
using Script.Tools;

namespace Script.Ui;

/// <summary>
/// The first view: built-in texts, remote configuration and app status, the data-version check and table
/// download, the downloaded texts, and then the start page. Each step waits for the one before it.
/// </summary>
public sealed class Splash : Component
{
    /// <summary>
    /// The same digits as Rs.Color.NORMAL_TEXT_COLOR, but a separate literal: changing one leaves
    /// the other as it was.
    /// </summary>
    private const string MessageColor = "232E42";
    private const string DownloadMessageColor = "435c7c";

    private Container container = null!;
    private AdvertisementManager advertisementManager = null!;
    private StringResource localResource = null!;
    private StringResource downloadResource = null!;
    private IRemoteConfigSource remoteConfigSource = null!;
    private IDomainWrapper domainWrapper = null!;
    private IGetUpdateInfoUseCase getUpdateInfoUseCase = null!;
    private IGetTableJsonAndSaveUseCase getTableJsonAndSaveUseCase = null!;
    private ISetVersionUseCase setVersionUseCase = null!;
    private IAppControl appControl = null!;
    private AppSettings appSettings = null!;
    private PlayAnimation? endTween;
    /// <summary>
    /// Null until the update check succeeds. DownloadTableData reads the file list and the server
    /// version from it, on a retry too, so the check has to come first.
    /// </summary>
    private UpdateInfo? updateInfo;

    /// <summary>Shows the current step's text; wired by the template.</summary>
    public Label InfoLabel { get; set; } = null!;

    [Inject]
    public void Init(
        [Id("Di")] Container container,
        AdvertisementManager advertisementManager,
        [Id("resource")] StringResource localResource,
        [Id("file")] StringResource downloadResource,
        IRemoteConfigSource remoteConfigSource,
        IDomainWrapper domainWrapper,
        IGetUpdateInfoUseCase getUpdateInfoUseCase,
        IGetTableJsonAndSaveUseCase getTableJsonAndSaveUseCase,
        ISetVersionUseCase setVersionUseCase,
        IAppControl appControl,
        AppSettings appSettings)
    {
        this.container = container;
        this.advertisementManager = advertisementManager;
        this.localResource = localResource;
        this.downloadResource = downloadResource;
        this.remoteConfigSource = remoteConfigSource;
        this.domainWrapper = domainWrapper;
        this.getUpdateInfoUseCase = getUpdateInfoUseCase;
        this.getTableJsonAndSaveUseCase = getTableJsonAndSaveUseCase;
        this.setVersionUseCase = setVersionUseCase;
        this.appControl = appControl;
        this.appSettings = appSettings;
    }

    protected override void OnAwake() => advertisementManager.Initialize();

    protected override void OnStart()
    {
        // Relies on the order in which the template adds the animations: index 0 is the fade from
        // 0 to 1, index 1 the fade from 1 to 0. With fewer than two of them the indexing throws.
        var animations = Node.GetComponents<PlayAnimation>();
        var startTween = animations[0];
        endTween = animations[1];
        // The callbacks are attached before the tween is played, so its end cannot be missed.
        startTween.AddOnFinished(CheckDataVersion);
        endTween.AddOnFinished(GoToStartPage);
        startTween.PlayForward();
    }

    public void CheckDataVersion() => StartTask(LoadLocalStringResource());

    /// <summary>
    /// The loaded value is ignored because the texts land in the static map that GetString reads.
    /// This has to finish before FetchRemoteConfig, whose label text would otherwise come back as
    /// "".
    /// </summary>
    private IEnumerator LoadLocalStringResource() =>
        localResource.LoadResourceString().Await(_ => FetchRemoteConfig(), Fail);

    private void FetchRemoteConfig()
    {
        InfoLabel.Text = StringResource.GetString(Rs.String.GET_VERSION_INFO_TEXT);
        // The fetch starts only from Init's callback. The argument of the second callback is
        // dropped, so the chain goes on with whatever values the source holds then.
        remoteConfigSource.Init(() => remoteConfigSource.FetchAndActiveRemoteConfig(_ => DealRemoteConfigData()));
    }

    public void DealRemoteConfigData()
    {
        // Set before the branch below, so that the domain is in place when an update check starts.
        domainWrapper.Domain = remoteConfigSource.DomainUrl;
        // The overlay is optional: it may be missing from the parents, for one because it destroys
        // itself when UnUse is set.
        var fpsDisplay = Node.GetComponentInParent<FPSDisplay>();
        if (fpsDisplay != null) fpsDisplay.Enabled = remoteConfigSource.EnableDebug;
        // The cast accepts a number that has no named status; such a value matches no case and
        // ends in the exception below.
        switch ((AppStatus)remoteConfigSource.AppStatus)
        {
            case AppStatus.Maintain:
                ShowMaintainTip();
                break;
            case AppStatus.Release:
            case AppStatus.UnderReview:
                StartTask(GetUpdateInfo());
                break;
            case AppStatus.SuggestUpdate:
                ShowSuggestUpdateTip();
                break;
            case AppStatus.ForceUpdate:
                ShowForceUpdateTip();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(remoteConfigSource.AppStatus), remoteConfigSource.AppStatus, "unknown app status");
        }
    }

    /// <summary>
    /// Not an iterator, as it has no yield: the label changes as soon as this is called, and the
    /// enumerator from Await is handed to StartTask.
    /// </summary>
    private IEnumerator GetUpdateInfo()
    {
        InfoLabel.Text = StringResource.GetString(Rs.String.CHECK_SERVER_VERSION_TEXT);
        return getUpdateInfoUseCase.Invoke().Await(info =>
        {
            // Stored before the tip appears, because its download button leads to code that reads
            // this field.
            updateInfo = info;
            if (info.ShouldUpdate) ShowUpdateServerTip();
            else StartTask(LoadDownloadStringResource());
        }, Fail);
    }

    private IEnumerator DownloadTableData()
    {
        var info = updateInfo!;
        foreach (var fileName in info.DataFileNameList)
        {
            InfoLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.DOWNLOADING_JSON_FORMAT), fileName);
            // Fresh for each file. The failure callback sets it while this iterator waits, so its
            // value counts only after the yield.
            var failed = false;
            yield return getTableJsonAndSaveUseCase.Invoke(fileName).Await(_ => { }, _ => failed = true);
            if (!failed) continue;
            // The first failure ends the run without storing the version. If the second of three
            // files fails, the third is not requested, and a retry starts again with the first.
            ShowUpdateFailTip();
            yield break;
        }
        // Reached only after each listed file has succeeded, so a partial download is not recorded
        // as the new version. An empty list comes straight here.
        setVersionUseCase.Invoke(info.Server);
        yield return LoadDownloadStringResource();
    }

    private IEnumerator LoadDownloadStringResource() =>
        downloadResource.LoadResourceString().Await(_ => EnterGame(), Fail);

    /// <summary>
    /// Only starts the dismissal. The start page is created by GoToStartPage, which waits for
    /// endTween to finish.
    /// </summary>
    public void EnterGame() => Node.GetComponent<ViewTweenController>()!.Dismiss();

    public void GoToStartPage()
    {
        // The new page goes under the parent, not under this node, so it outlives the Destroy that
        // follows.
        container.Instantiate(TemplatePath.CLICK_TO_START, Node.Parent!);
        Node.Destroy();
    }

    public void ShowMaintainTip()
    {
        var tip = BuildTip<Tip>(TemplatePath.TIP, Rs.String.MAINTAIN_TITLE, MessageColor, remoteConfigSource.Announcement);
        tip.SetButton(Rs.String.CONFIRM_TEXT, _ => appControl.Quit());
    }

    public void ShowForceUpdateTip()
    {
        var tip = BuildTip<Tip2>(TemplatePath.TIP2, Rs.String.FORCE_UPDATE_TITLE, MessageColor, remoteConfigSource.Announcement);
        // The update button opens the store without dismissing the tip, so neither button leads
        // into the game.
        tip.SetOnPositiveButton(Rs.String.UPDATE_TEXT, _ => OpenStorePage());
        tip.SetOnNegativeButton(Rs.String.CANCEL_TEXT, _ => appControl.Quit());
    }

    public void ShowSuggestUpdateTip()
    {
        var tip = BuildTip<Tip2>(TemplatePath.TIP2, Rs.String.SUGGEST_UPDATE_TITLE, MessageColor, remoteConfigSource.Announcement);
        // Captured by the button's handler, one per tip: a second press returns early instead of
        // starting a second update check.
        var goneOn = false;
        tip.SetOnPositiveButton(Rs.String.UPDATE_TEXT, _ => OpenStorePage());
        tip.SetOnNegativeButton(Rs.String.ENTER_GAME_TEXT, sender =>
        {
            if (goneOn) return;
            goneOn = true;
            sender.Dismiss();
            StartTask(GetUpdateInfo());
        });
    }

    public void ShowUpdateServerTip()
    {
        var message = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.DOWNLOAD_FILE_FORMAT), remoteConfigSource.DownloadFileSize);
        var tip = BuildTip<Tip2>(TemplatePath.TIP2, Rs.String.DOWNLOAD_FILE_TITLE, DownloadMessageColor, message);
        tip.SetOnPositiveButton(Rs.String.DOWNLOAD_TEXT, sender => DismissAndDownload(sender));
        tip.SetOnNegativeButton(Rs.String.CANCEL_TEXT, _ => appControl.Quit());
    }

    public void ShowUpdateFailTip()
    {
        var tip = BuildTip<Tip2>(TemplatePath.TIP2, Rs.String.DOWNLOAD_FAIL_TITLE, MessageColor, StringResource.GetString(Rs.String.DOWNLOAD_FAIL_TEXT));
        tip.SetOnPositiveButton(Rs.String.RETRY_TEXT, sender => DismissAndDownload(sender));
        tip.SetOnNegativeButton(Rs.String.CANCEL_TEXT, _ => appControl.Quit());
    }

    private void DismissAndDownload(Tip2 tip)
    {
        // Guards against a double press: the first one dismisses the tip, so a second cannot start
        // another download of the same files.
        if (tip.IsDismissed) return;
        tip.Dismiss();
        StartTask(DownloadTableData());
    }

    /// <summary>
    /// Shared set-up of the tips: each is placed beside this view under the same parent and cannot
    /// be cancelled, so the player has to use one of its buttons. The template at the path must
    /// carry a component of type T.
    /// </summary>
    private T BuildTip<T>(string path, uint titleId, string color, string message) where T : Component, ITipView
    {
        var tip = container.Instantiate<T>(path, Node.Parent!);
        tip.SetTitle(titleId);
        tip.SetMessage([new ColorSpan(color, message)]);
        tip.SetCancelable(false);
        return tip;
    }

    private void OpenStorePage() => appControl.OpenUrl(appSettings.AppStoreUrl);

    private void Fail(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
