/*
 * Offers password sign-up and the games service's sign-in on top of the shared base page. Init has
 * to supply the use case and the service before OnStart hooks up the button. Both provider routes
 * end in the base's SocialLogin, so a key without a user creates one and a known key simply logs
 * in.
 */
using Platform.Injection;
using Platform.Widgets;
using Script.Domain.Start;
using Script.Services.SignIn;
using Script.Source.Backend.Web;

namespace Script.Ui.Start;

/// <summary>The sign-up page with the social network and the platform games service sign-ins.</summary>
public sealed class SignUpGoogle : SignInPage
{
    public const string FaceBookType = EnvironmentWeb.FACE_BOOK_TYPE;
    public const string GoogleType = EnvironmentWeb.GOOGLE_TYPE;

    private IPostCreateUserPasswordIUseCase postCreateUserPasswordIUseCase = null!;
    private IGamesService gamesService = null!;

    public TextInput PasswordConfirmInput { get; set; } = null!;
    public ClickOnceButton GoogleButton { get; set; } = null!;

    protected override string CancelPath => TemplatePath.LOGIN;
    protected override IReadOnlyList<string> FacebookPermissions => [];

    [Inject]
    public void Init(IPostCreateUserPasswordIUseCase postCreateUserPasswordIUseCase, IGamesService gamesService)
    {
        this.postCreateUserPasswordIUseCase = postCreateUserPasswordIUseCase;
        this.gamesService = gamesService;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // With false, the player's id is handed on as soon as authentication succeeds, without
        // waiting for a server-side access answer; any other status shows the failure tip.
        GoogleButton.SetOnClickListener(_ => Providers.GamesService(gamesService, requestServerSideAccess: false, SocialLogin));
    }

    protected override void OnConfirm() => PasswordSignUp(postCreateUserPasswordIUseCase, PasswordConfirmInput);
}
