/*
 * Connects the login page's buttons to the password login and the games-service sign-in, both run
 * by members inherited from SignInPage. OnStart lets the base class start first and then adds the
 * register and Google handlers, which use the injected services when clicked. Unlike Login, it
 * makes no platform check and tells PasswordLogin not to show the wrong-account tip.
 */
using Platform.Injection;
using Script.Domain.Start;
using Script.Services.SignIn;

namespace Script.Ui.Start;

/// <summary>The login page with the social network and the platform games service sign-ins.</summary>
public sealed class LoginGoogle : SignInPage
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private IGetInheritPasswordUseCase getInheritPasswordUseCase = null!;
    private IGamesService gamesService = null!;

    public ClickOnceButton GotoRegisterButton { get; set; } = null!;
    public ClickOnceButton GoogleButton { get; set; } = null!;

    protected override string CancelPath => TemplatePath.CLICK_TO_START;
    protected override IReadOnlyList<string> FacebookPermissions => ReadPermissions;

    [Inject]
    public void Init(IGetInheritPasswordUseCase getInheritPasswordUseCase, IGamesService gamesService)
    {
        this.getInheritPasswordUseCase = getInheritPasswordUseCase;
        this.gamesService = gamesService;
    }

    protected override void OnStart()
    {
        base.OnStart();
        GotoRegisterButton.SetOnClickListener(_ => ReplaceWith(TemplatePath.SIGN_UP));
        // Asks the games service for server-side access as well; SocialLogin is the callback that
        // carries the login on.
        GoogleButton.SetOnClickListener(_ => Providers.GamesService(gamesService, requestServerSideAccess: true, SocialLogin));
    }

    protected override void OnConfirm() => PasswordLogin(getInheritPasswordUseCase, showWrongAccountTip: false);
}
