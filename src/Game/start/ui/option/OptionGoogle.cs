using Platform.Injection;
using Script.Data.Option;
using Script.Services.SignIn;
using Script.Source.Backend.Web;

namespace Script.Ui.Option;

/// <summary>The options page with the social network and the platform games service bindings; leaving the account shows no tip.</summary>
public sealed class OptionGoogle : OptionPage
{
    private IGamesService gamesService = null!;

    public ClickOnceButton GoogleButton { get; set; } = null!;

    protected override bool ShowsLeaveTip => false;

    [Inject]
    public void InitSignIn(IGamesService gamesService) => this.gamesService = gamesService;

    protected override void OnStart()
    {
        WireWidgets();
        FacebookButton.SetOnClickListener(_ => FacebookSignIn());
        GoogleButton.SetOnClickListener(_ => GamesServiceSignIn());
        StartDataTask();
    }

    protected override void ApplyBindings(OptionShowData data)
    {
        FacebookButton.SetEnable(!data.IsBindFacebook);
        GoogleButton.SetEnable(!data.IsBindGoogle);
    }

    private void GamesServiceSignIn() => gamesService.Authenticate(status =>
    {
        if (status != SignInStatus.Success)
        {
            ShowSignInFailureTip();
            return;
        }
        gamesService.RequestServerSideAccess(true, _ => Bind(EnvironmentWeb.GOOGLE_TYPE, gamesService.Id, GoogleButton));
    });
}
