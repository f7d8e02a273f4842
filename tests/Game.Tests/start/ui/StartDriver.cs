using Platform.Scene;
using Script.Domain.Start;
using Script.Services.SignIn;
using Script.Source;
using Script.Source.Backend;
using Script.Source.Setting;
using Script.Tests.Support;
using Script.Ui;

namespace Script.Tests.Start.Ui;

/// <summary>
/// The whole game on a headless stage against a server, with the built-in texts loaded and no start-up run: tests
/// open the page they start from, tap its buttons and wait for what comes.
/// </summary>
internal sealed class StartDriver : IDisposable
{
    public StartDriver(string serverUrl)
    {
        Game = new GameHarness(serverUrl, startScene: false);
        Game.LoadTexts();
    }

    public GameHarness Game { get; }
    public ILoginSetting Login => Game.Container.Resolve<ILoginSetting>();
    public IApiSetting Api => Game.Container.Resolve<IApiSetting>();
    public IPlayerSetting PlayerSetting => Game.Container.Resolve<IPlayerSetting>();

    public int RequestCount => Requests.Count;

    /// <summary>The requests that have had a reply, newest first.</summary>
    public List<RequestData> Requests => Game.Container.Resolve<IRequestDataSource>().GetAllRequestData();

    /// <summary>The names of the screens under the UI root, in order.</summary>
    public string[] Screens => Game.Stage.UiRoot.Children.Select(child => child.Name).ToArray();

    public void Dispose() => Game.Dispose();

    /// <summary>Builds a page under the UI root as the game does and lets it start.</summary>
    public T Open<T>(string path) where T : Component
    {
        var view = Game.Container.Instantiate<T>(path, Game.Stage.UiRoot);
        Game.RunFrames(1);
        return view;
    }

    public void Tap(ClickOnceButton button)
    {
        button.OnTap();
        Game.RunFrames(1);
    }

    public ClickOnceButton Button(Component page, string path) =>
        page.Node.Find(path)?.GetComponent<ClickOnceButton>() ?? throw new InvalidOperationException($"no button at {path}");

    public T WaitFor<T>(string what) where T : class
    {
        Game.RunUntil(() => Game.Find<T>() != null, what);
        return Game.Find<T>()!;
    }

    public Tip WaitForTip(uint titleId, uint textId)
    {
        var title = StringResource.GetString(titleId);
        var text = StringResource.GetString(textId);
        Game.RunUntil(() => Game.Find<Tip>(tip => tip.TitleLabel.Text == title && tip.MessageLabel.Text.Contains(text)) != null, $"tip {titleId}");
        return Game.Find<Tip>(tip => tip.TitleLabel.Text == title)!;
    }

    public Tip? FindTip(uint titleId) => Game.Find<Tip>(tip => tip.TitleLabel.Text == StringResource.GetString(titleId));

    /// <summary>Creates a password user on the server; as on a sign-up page, the login is stored and the game state filled.</summary>
    public void CreateUser(string account, string password)
    {
        var wait = Game.Container.Resolve<IPostCreateUserPasswordIUseCase>().Invoke(account, password);
        Game.RunUntil(() => !wait.IsWaiting, "the new user");
        wait.Current.GetOrThrow();
        wait.Dispose();
    }

    /// <summary>Waits until the hub shows the coins of the player the login brought in, as the game state holds them.</summary>
    public void WaitForHubCoins()
    {
        var coins = Game.Container.Resolve<Script.Source.Game.PlayerCenter>().GetPlayer().Coin
            .ToString(Script.Ui.Main.Main.TotalFormat, System.Globalization.CultureInfo.InvariantCulture);
        Game.RunUntil(() => Game.Find<Script.Ui.Main.Main>()?.PaymentLabel.Text == coins, "the hub's coins");
    }

    /// <summary>The account picker of the stand-in sign-ins, once a sign-in opened it.</summary>
    public AccountPicker WaitForPicker()
    {
        var signIn = Game.Container.Resolve<LocalAccountSignIn>();
        Game.RunUntil(() => signIn.Picker?.HasStarted == true, "the account picker");
        return signIn.Picker!;
    }
}
