/*
 * Wires the login page's buttons to the password login and the provider sign-ins inherited from
 * SignInPage. The services must be injected before OnStart runs, because it reads IsSupported to
 * decide whether the Apple ID and game-center buttons stay. Those two buttons pass SocialLogin as
 * the callback that carries the login on, while confirming goes through OnConfirm to
 * PasswordLogin.
 */
using Platform.Injection;
using Script.Domain.Start;
using Script.Services.SignIn;

namespace Script.Ui.Start;

/// <summary>
/// The login page with the social network, Apple ID and game-center sign-ins. A wrong account or password gets
/// its own tip besides the failure sink's handling.
/// </summary>
public sealed class Login : SignInPage
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private IGetInheritPasswordUseCase getInheritPasswordUseCase = null!;
    private IAppleSignIn appleSignIn = null!;
    private IGameCenterPlayer gameCenterPlayer = null!;
    /// <summary>
    /// Stays null where Apple sign-in is unsupported. The AppleButton handler passes it on with a
    /// null-forgiving mark, so it relies on that button being hidden in that case.
    /// </summary>
    private IAppleSignIn? manager;

    public ClickOnceButton GotoRegisterButton { get; set; } = null!;
    public ClickOnceButton AppleButton { get; set; } = null!;
    public ClickOnceButton GameCenterButton { get; set; } = null!;

    protected override string CancelPath => TemplatePath.CLICK_TO_START;
    protected override IReadOnlyList<string> FacebookPermissions => ReadPermissions;

    [Inject]
    public void Init(IGetInheritPasswordUseCase getInheritPasswordUseCase, IAppleSignIn appleSignIn, IGameCenterPlayer gameCenterPlayer)
    {
        this.getInheritPasswordUseCase = getInheritPasswordUseCase;
        this.appleSignIn = appleSignIn;
        this.gameCenterPlayer = gameCenterPlayer;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (appleSignIn.IsSupported) manager = appleSignIn;
        else ProviderSignIn.HideApplePlatformButtons(AppleButton, GameCenterButton);
        GotoRegisterButton.SetOnClickListener(_ => ReplaceWith(TemplatePath.SIGN_UP));
        AppleButton.SetOnClickListener(_ => Providers.AppleId(manager!, SocialLogin));
        GameCenterButton.SetOnClickListener(_ => Providers.GameCenter(gameCenterPlayer, SocialLogin));
    }

    protected override void OnConfirm() => PasswordLogin(getInheritPasswordUseCase, showWrongAccountTip: true);
}
