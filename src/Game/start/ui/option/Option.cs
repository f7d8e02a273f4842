using Platform.Injection;
using Script.Data.Option;
using Script.Services.SignIn;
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
    private IAppleSignIn? manager;

    public ClickOnceButton AppleButton { get; set; } = null!;
    public ClickOnceButton GameCenterButton { get; set; } = null!;

    protected override bool ShowsLeaveTip => true;

    [Inject]
    public void InitSignIn(IAppleSignIn appleSignIn, IGameCenterPlayer gameCenterPlayer)
    {
        this.appleSignIn = appleSignIn;
        this.gameCenterPlayer = gameCenterPlayer;
    }

    protected override void OnStart()
    {
        StartDataTask();
        if (appleSignIn.IsSupported) manager = appleSignIn;
        else ProviderSignIn.HideApplePlatformButtons(AppleButton, GameCenterButton);
        WireWidgets();
        FacebookButton.SetOnClickListener(button =>
        {
            button.SetEnable(false);
            FacebookSignIn();
        });
        AppleButton.SetOnClickListener(button =>
        {
            button.SetEnable(false);
            Providers.AppleId(manager!, BindWith(AppleButton));
        });
        GameCenterButton.SetOnClickListener(button =>
        {
            button.SetEnable(false);
            Providers.GameCenter(gameCenterPlayer, BindWith(GameCenterButton));
        });
    }

    protected override void ApplyBindings(OptionShowData data)
    {
        FacebookButton.SetEnable(!data.IsBindFacebook);
        AppleButton.SetEnable(!data.IsBindApple);
        GameCenterButton.SetEnable(!data.IsBindGameCenter);
    }
}
