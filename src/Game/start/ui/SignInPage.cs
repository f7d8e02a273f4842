using System.Text.RegularExpressions;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Start;
using Script.Domain.Start;
using Script.Extension;
using Script.Manager;
using Script.Services;
using Script.Services.SignIn;
using Script.Source.Backend.Result;
using Script.Source.RemoteConfig;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>
/// What the login and sign-up pages share: the account and password fields with their format check, the social
/// sign-ins that log in with the provider's key (creating the user the server does not know yet), the cancel and
/// debug buttons and the road into the game.
/// </summary>
public abstract class SignInPage : Component
{
    private readonly Regex regex = AccountFormat.Create();
    private IRemoteConfigSource remoteConfigSource = null!;
    private IGetInheritSocialUseCase getInheritSocialUseCase = null!;
    private IPostCreateUserSocialUseCase postCreateUserSocialUseCase = null!;
    private ISocialSignIn socialSignIn = null!;
    private Stage stage = null!;
    private EnterGame road = null!;

    public TextInput AccountInput { get; set; } = null!;
    public TextInput PasswordInput { get; set; } = null!;
    public ClickOnceButton ConfirmButton { get; set; } = null!;
    public ClickOnceButton CancelButton { get; set; } = null!;
    public ClickOnceButton FacebookButton { get; set; } = null!;
    public ClickOnceButton BugButton { get; set; } = null!;

    protected Container Container { get; private set; } = null!;

    /// <summary>The providers' sign-ins, each ending in the social login.</summary>
    protected ProviderSignIn Providers { get; private set; } = null!;

    /// <summary>The template the cancel button goes back to.</summary>
    protected abstract string CancelPath { get; }

    /// <summary>The read permissions the social network's login asks for.</summary>
    protected abstract IReadOnlyList<string> FacebookPermissions { get; }

    [Inject]
    public void InitSignIn(
        [Id("Di")] Container container,
        IRemoteConfigSource remoteConfigSource,
        IGetInheritSocialUseCase getInheritSocialUseCase,
        IPostCreateUserSocialUseCase postCreateUserSocialUseCase,
        ISocialSignIn socialSignIn,
        ICrashReporter crashReporter,
        Stage stage)
    {
        Container = container;
        this.remoteConfigSource = remoteConfigSource;
        this.getInheritSocialUseCase = getInheritSocialUseCase;
        this.postCreateUserSocialUseCase = postCreateUserSocialUseCase;
        this.socialSignIn = socialSignIn;
        this.stage = stage;
        road = new EnterGame(container, this);
        Providers = new ProviderSignIn(container, this, stage, crashReporter);
    }

    public void DealWithLoginData(LoginData loginData) => road.DealWithLoginData(loginData);

    public void GoToRelic(RelicData relicData) => road.GoToRelic(relicData);

    /// <summary>The password login or sign-up of the confirm button.</summary>
    protected abstract void OnConfirm();

    protected override void OnAwake() => SocialSdk.Prepare(socialSignIn, stage);

    protected override void OnStart()
    {
        ConfirmButton.SetOnClickListener(_ => OnConfirm());
        CancelButton.SetAudio(SoundManager.BACK);
        CancelButton.SetOnClickListener(_ => ReplaceWith(CancelPath));
        FacebookButton.SetOnClickListener(_ => Providers.SocialNetwork(socialSignIn, FacebookPermissions, SocialLogin));
        BugButton.Node.SetActive(remoteConfigSource.EnableDebug);
        BugButton.SetOnClickListener(_ => Container.Instantiate(TemplatePath.BUG, Node.Parent!));
    }

    /// <summary>Builds the next page beside this one, then this one goes.</summary>
    protected void ReplaceWith(string path)
    {
        Container.Instantiate(path, Node.Parent!);
        Node.Destroy();
    }

    /// <summary>True when both fields are well-formed; otherwise shows the format tip.</summary>
    private bool CheckFormat(string account, string password)
    {
        if (regex.IsMatch(account) && regex.IsMatch(password)) return true;
        ShowTip(Rs.String.INPUT_FORMAT_ERROR_TITLE, Rs.String.INPUT_FORMAT_ERROR_TEXT);
        return false;
    }

    /// <summary>The password login of the login pages; <paramref name="showWrongAccountTip"/> adds the tip for a wrong account or password.</summary>
    protected void PasswordLogin(IGetInheritPasswordUseCase getInheritPasswordUseCase, bool showWrongAccountTip)
    {
        var account = AccountInput.Value;
        var password = PasswordInput.Value;
        if (!CheckFormat(account, password)) return;
        StartTask(getInheritPasswordUseCase.Invoke(account, password).Await(DealWithLoginData, exception =>
        {
            if (showWrongAccountTip && LoginRefusal.IsWrongAccountOrPassword(exception))
                ShowTip(Rs.String.ACCOUNT_PASSWORD_WRONG_TITLE, Rs.String.ACCOUNT_PASSWORD_WRONG_TEXT);
            LogFailure(exception);
        }));
    }

    /// <summary>The password sign-up of the sign-up pages: the password must be typed the same twice.</summary>
    protected void PasswordSignUp(IPostCreateUserPasswordIUseCase postCreateUserPasswordIUseCase, TextInput passwordConfirmInput)
    {
        var account = AccountInput.Value;
        var password = PasswordInput.Value;
        if (!CheckFormat(account, password)) return;
        if (!string.Equals(passwordConfirmInput.Value, password, StringComparison.Ordinal))
        {
            ShowTip(Rs.String.PASSWORD_CONFIRM_ERROR_TITLE, Rs.String.PASSWORD_CONFIRM_ERROR_TEXT);
            return;
        }
        StartTask(postCreateUserPasswordIUseCase.Invoke(account, password).Await(GoToRelic, LogFailure));
    }

    private void ShowTip(uint titleId, uint textId) => PageTips.Show(Container, Node.Parent!, titleId, textId);

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, Container);

    /// <summary>The login with a provider's type and key; a key no user has yet creates one with it.</summary>
    protected void SocialLogin(string type, string key) =>
        StartTask(getInheritSocialUseCase.Invoke(type, key).Await(DealWithLoginData, exception =>
        {
            if (LoginRefusal.IsUnknownUser(exception))
                StartTask(postCreateUserSocialUseCase.Invoke(type, key).Await(GoToRelic, LogFailure));
            else
                LogFailure(exception);
        }));
}
