/*
 * Offers account-and-password sign-up plus provider sign-ins on top of the shared base page. Init
 * has to fill the injected fields before OnStart wires the buttons that use them. The confirm
 * button reaches PasswordSignUp through OnConfirm, while the provider buttons end in SocialLogin,
 * which creates a user only when the server does not know the key.
 */
using Platform.Injection;
using Platform.Widgets;
using Script.Domain.Start;
using Script.Services.SignIn;

namespace Script.Ui.Start;

/// <summary>The sign-up page with the social network, Apple ID and game-center sign-ins.</summary>
public sealed class SignUp : SignInPage
{
    private IPostCreateUserPasswordIUseCase postCreateUserPasswordIUseCase = null!;
    private IAppleSignIn appleSignIn = null!;
    private IGameCenterPlayer gameCenterPlayer = null!;
    /// <summary>
    /// Stays null where Apple ID sign-in is unsupported; its one reader is the Apple button's
    /// handler, and that button is hidden then.
    /// </summary>
    private IAppleSignIn? manager;

    public TextInput PasswordConfirmInput { get; set; } = null!;
    public ClickOnceButton AppleButton { get; set; } = null!;
    public ClickOnceButton GameCenterButton { get; set; } = null!;

    protected override string CancelPath => TemplatePath.LOGIN;
    protected override IReadOnlyList<string> FacebookPermissions => [];

    [Inject]
    public void Init(IPostCreateUserPasswordIUseCase postCreateUserPasswordIUseCase, IAppleSignIn appleSignIn, IGameCenterPlayer gameCenterPlayer)
    {
        this.postCreateUserPasswordIUseCase = postCreateUserPasswordIUseCase;
        this.appleSignIn = appleSignIn;
        this.gameCenterPlayer = gameCenterPlayer;
    }

    protected override void OnStart()
    {
        // The base wires the confirm, cancel, social network and debug buttons, so skipping this
        // call would leave them dead.
        base.OnStart();
        if (appleSignIn.IsSupported) manager = appleSignIn;
        else ProviderSignIn.HideApplePlatformButtons(AppleButton, GameCenterButton);
        AppleButton.SetOnClickListener(_ => Providers.AppleId(manager!, SocialLogin));
        GameCenterButton.SetOnClickListener(_ => Providers.GameCenter(gameCenterPlayer, SocialLogin));
    }

    protected override void OnConfirm() => PasswordSignUp(postCreateUserPasswordIUseCase, PasswordConfirmInput);
}
