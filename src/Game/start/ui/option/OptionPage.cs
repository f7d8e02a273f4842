using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Option;
using Script.Data.Start;
using Script.Domain.Option;
using Script.Extension;
using Script.Manager;
using Script.Services;
using Script.Services.SignIn;
using Script.Source.Backend;
using Script.Source.Backend.Result;
using Script.Tools;
using Script.Ui.Start;

namespace Script.Ui.Option;

/// <summary>
/// What the two option pages share: the version line, the volumes, binding the player to a sign-in, logging out and
/// deleting the account. Leaving the account rebuilds the start page as the failure sink does.
/// </summary>
public abstract class OptionPage : Component
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private SoundManager soundManager = null!;
    private ILogoutUseCase logoutUseCase = null!;
    private IGetOptionShowDataUseCase getOptionShowDataUseCase = null!;
    private IBindAccountUseCase bindAccountUseCase = null!;
    private IDeleteUserUseCase deleteUserUseCase = null!;
    private ISocialSignIn socialSignIn = null!;
    private Stage stage = null!;
    private bool isInitialized;

    public Label VersionLabel { get; set; } = null!;
    public Slider MusicSlider { get; set; } = null!;
    public Slider SfxSlider { get; set; } = null!;
    public ClickOnceButton FacebookButton { get; set; } = null!;
    public ClickOnceButton LogoutButton { get; set; } = null!;
    public ClickOnceButton DeleteUserButton { get; set; } = null!;

    /// <summary>False until the page's data has been applied; volume changes before that are not stored.</summary>
    public bool IsInitialized => isInitialized;

    protected Container Container { get; private set; } = null!;

    /// <summary>The providers' sign-ins, each ending in a binding.</summary>
    protected ProviderSignIn Providers { get; private set; } = null!;

    /// <summary>Whether the rebuilt start page gets a tip saying the account was left.</summary>
    protected abstract bool ShowsLeaveTip { get; }

    [Inject]
    public void Init(
        [Id("Di")] Container container,
        ISoundSetting soundSetting,
        SoundManager soundManager,
        ILogoutUseCase logoutUseCase,
        IGetOptionShowDataUseCase getOptionShowDataUseCase,
        IBindAccountUseCase bindAccountUseCase,
        IDeleteUserUseCase deleteUserUseCase,
        ISocialSignIn socialSignIn,
        ICrashReporter crashReporter,
        Stage stage)
    {
        Container = container;
        this.soundManager = soundManager;
        this.logoutUseCase = logoutUseCase;
        this.getOptionShowDataUseCase = getOptionShowDataUseCase;
        this.bindAccountUseCase = bindAccountUseCase;
        this.deleteUserUseCase = deleteUserUseCase;
        this.socialSignIn = socialSignIn;
        this.stage = stage;
        Providers = new ProviderSignIn(container, this, stage, crashReporter);
    }

    protected override void OnAwake() => SocialSdk.Prepare(socialSignIn, stage);

    /// <summary>Enables each binding button of the page while its sign-in is not bound yet.</summary>
    protected abstract void ApplyBindings(OptionShowData data);

    protected void StartDataTask() => StartTask(GetOptionShowData());

    protected void WireWidgets()
    {
        MusicSlider.OnChange += volume =>
        {
            if (isInitialized) soundManager.SetMusicVolume(volume);
        };
        SfxSlider.OnChange += volume =>
        {
            if (isInitialized) soundManager.SetAudioVolume(volume);
        };
        LogoutButton.SetOnClickListener(_ => Leave(logoutUseCase.Invoke(), Rs.String.LOGOUT_SUCCESS_TITLE, Rs.String.LOGOUT_SUCCESS_TEXT));
        DeleteUserButton.SetOnClickListener(_ => Container.Instantiate<DeleteAccount>(TemplatePath.DELETE_ACCOUNT, Node.Parent!)
            .SetOnDeleteUserListener(() =>
                Leave(deleteUserUseCase.Invoke(), Rs.String.DELETE_ACCOUNT_SUCCESS_TITLE, Rs.String.DELETE_ACCOUNT_SUCCESS_TEXT)));
    }

    /// <summary>The social network's login; a player it names is bound with the type "fb".</summary>
    protected void FacebookSignIn() => Providers.SocialNetwork(socialSignIn, ReadPermissions, BindWith(FacebookButton));

    /// <summary>What a provider's type and key go to: the binding task; on failure the button of that binding works again.</summary>
    protected Action<string, string> BindWith(ClickOnceButton button) => (type, key) =>
        StartTask(bindAccountUseCase.Invoke(type, key).Await(_ => { }, exception =>
        {
            button.SetEnable(true);
            if (exception is CorvaneException { ErrorMessage: Constant.POST_BIND_ACCOUNT_004 })
                PageTips.Show(Container, Node.Parent!, Rs.String.DUPLICATE_BIND_ACCOUNT_TITLE, Rs.String.DUPLICATE_BIND_ACCOUNT_TEXT);
            else
                LogFailure(exception);
        }));

    private IEnumerator GetOptionShowData() => getOptionShowDataUseCase.Invoke().Await(data =>
    {
        VersionLabel.Text = StartVersion.Line(data.Server);
        ApplyBindings(data);
        MusicSlider.Value = data.MusicVolume;
        SfxSlider.Value = data.SfxVolume;
        isInitialized = true;
    }, LogFailure);

    /// <summary>
    /// Logs out or deletes the account. The reply is awaited by the app, not by this page, so that a page closed
    /// while the request is under way does not drop the clearing of the user's data that the reply brings.
    /// </summary>
    private void Leave(ResultYieldInstruction<NoContent> leave, uint titleId, uint textId) =>
        stage.Tasks.Start(LeaveTask(leave, titleId, textId));

    // The repository has cleared the user's data by the time the result is a success.
    private IEnumerator LeaveTask(ResultYieldInstruction<NoContent> leave, uint titleId, uint textId) => leave.Await(_ =>
    {
        ExceptionExt.GoToStartPage(Container);
        if (ShowsLeaveTip) PageTips.Show(Container, stage.UiRoot, titleId, textId);
    }, LogFailure);

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, Container);
}
