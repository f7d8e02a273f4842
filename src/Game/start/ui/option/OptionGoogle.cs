/*
 * Binds the social network or the games service to the current account. OnStart wires the widgets
 * before it starts the data task, and ApplyBindings sets the provider buttons from the loaded
 * data.
 */
using Platform.Injection;
using Script.Data.Option;
using Script.Services.SignIn;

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
        // With true, the id is passed to the binding only after the server-side access request has
        // answered.
        GoogleButton.SetOnClickListener(_ => Providers.GamesService(gamesService, requestServerSideAccess: true, BindWith(GoogleButton)));
        StartDataTask();
    }

    /// <summary>
    /// A provider already bound gets a disabled button: IsBindGoogle true gives SetEnable(false).
    /// </summary>
    protected override void ApplyBindings(OptionShowData data)
    {
        FacebookButton.SetEnable(!data.IsBindFacebook);
        GoogleButton.SetEnable(!data.IsBindGoogle);
    }
}
