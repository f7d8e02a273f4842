using Platform.Injection;
using Script.Data.Option;
using Script.Services;
using Script.Services.SignIn;
using Script.Source.Backend.Web;
using Script.Ui.Start;

namespace Script.Ui.Option;

/// <summary>
/// The options page with the social network, Apple ID and game-center bindings. A binding button stays disabled
/// once pressed, until a failed binding request gives it back; leaving the account ends on a tip saying so.
/// </summary>
public sealed class Option : OptionPage
{
    private IAppleSignIn appleSignIn = null!;
    private IGameCenterPlayer gameCenterPlayer = null!;
    private ICrashReporter crashReporter = null!;
    private IAppleSignIn? manager;

    public ClickOnceButton AppleButton { get; set; } = null!;
    public ClickOnceButton GameCenterButton { get; set; } = null!;

    protected override bool ShowsLeaveTip => true;

    [Inject]
    public void InitSignIn(IAppleSignIn appleSignIn, IGameCenterPlayer gameCenterPlayer, ICrashReporter crashReporter)
    {
        this.appleSignIn = appleSignIn;
        this.gameCenterPlayer = gameCenterPlayer;
        this.crashReporter = crashReporter;
    }

    protected override void OnStart()
    {
        StartDataTask();
        if (appleSignIn.IsSupported)
        {
            manager = appleSignIn;
        }
        else
        {
            AppleButton.Node.SetActive(false);
            GameCenterButton.Node.SetActive(false);
        }
        WireWidgets();
        FacebookButton.SetOnClickListener(button =>
        {
            button.SetEnable(false);
            FacebookSignIn();
        });
        AppleButton.SetOnClickListener(button =>
        {
            button.SetEnable(false);
            AppleSignIn(manager!);
        });
        GameCenterButton.SetOnClickListener(button =>
        {
            button.SetEnable(false);
            GameCenterSignIn();
        });
    }

    protected override void ApplyBindings(OptionShowData data)
    {
        FacebookButton.SetEnable(!data.IsBindFacebook);
        AppleButton.SetEnable(!data.IsBindApple);
        GameCenterButton.SetEnable(!data.IsBindGameCenter);
    }

    private void AppleSignIn(IAppleSignIn appleId) => appleId.LoginWithAppleId(credential =>
    {
        if (credential is AppleIdCredential user) Bind(EnvironmentWeb.APPLE_TYPE, user.User, AppleButton);
        else crashReporter.Log(AppleSignInLine.ConvertTokenFail);
    }, error => crashReporter.Log(AppleSignInLine.Of(error)));

    // Without an authenticated player there is no id to bind: binding then would send an empty key.
    private void GameCenterSignIn() => gameCenterPlayer.Authenticate(authenticated =>
    {
        if (authenticated) Bind(EnvironmentWeb.GAME_CENTER_TYPE, gameCenterPlayer.Id, GameCenterButton);
        else ShowSignInFailureTip();
    });
}
