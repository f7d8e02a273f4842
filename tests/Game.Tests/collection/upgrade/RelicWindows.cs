using Platform.Scene;
using Script.Data;
using Script.Data.Relic;
using Script.Source.Backend;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.Adorn;
using Script.Ui.Start;
using Tallowmere.Server.State;
using RelicView = Script.Ui.Relic.Relic;
using UpgradeView = Script.Ui.Upgrade.Upgrade;

namespace Script.Tests.Upgrade;

/// <summary>
/// A new player's relic built from the game's templates against the local server, with the upgrade and adornment
/// windows opened over it as the hub opens them, and the requests they send read from the request log.
/// </summary>
public sealed class RelicWindows : IAsyncDisposable
{
    private int requestsBefore;

    private RelicWindows(PlayHarness play) => Play = play;

    public PlayHarness Play { get; }
    public GameHarness Game => Play.Game;
    public RelicView Relic { get; private set; } = null!;

    /// <summary>Signs up, puts into the saved state what the case needs and builds the relic.</summary>
    public static async Task<RelicWindows> StartAsync(Action<UserRecord>? seed = null, bool throughProxy = false)
    {
        var windows = new RelicWindows(await PlayHarness.StartAsync(throughProxy));
        var relic = windows.Play.SignUp();
        if (seed != null) await windows.Play.SeedAsync(seed);
        var game = windows.Game;
        var scene = game.Container.Instantiate(EnterGame.RelicTemplatePath(relic.RelicPath), game.Stage.UiRoot);
        windows.Relic = game.Container.AddComponent<RelicView>(scene);
        windows.Relic.SetRelicData(relic, isTeacher: true);
        game.RunFrames(3);
        return windows;
    }

    public UpgradeView OpenUpgrade()
    {
        var view = Game.Container.Instantiate<UpgradeView>(TemplatePath.UPGRADE, Game.Stage.UiRoot);
        requestsBefore = Log().Count;
        Game.RunUntil(() => view.UpgradeItemList[0].ItemId != 0, "the upgrade window's data");
        return view;
    }

    /// <summary>Opens the adornment window from the upgrade window's button, as the player does, on the tab of the place.</summary>
    public ChangeAdorn OpenAdorn(DecorateType place)
    {
        var upgrade = OpenUpgrade();
        upgrade.AdornButton.OnTap();
        Game.RunFrames(5);
        var window = Game.Find<AdornWindow>()!;
        window.Tabs[(int)place - 1].OnTap();
        Game.RunFrames(10);
        requestsBefore = Log().Count;
        return Game.Find<ChangeAdorn>(view => view.DecorateType == place)!;
    }

    /// <summary>The adornment cells of a place's page, in grid order.</summary>
    public static ChangeAdornCell[] Cells(ChangeAdorn page) => page.Grid.Node.GetComponentsInChildren<ChangeAdornCell>().ToArray();

    /// <summary>Dismisses the window, lets it close, and waits for the requests sent since it opened to be answered and read.</summary>
    public void Close(Component window, int requests)
    {
        window.Node.GetComponent<ViewTweenController>()!.Dismiss();
        Game.RunUntil(() => window.Node.IsDestroyed, "the window's closing");
        Settle(requests);
    }

    /// <summary>
    /// Runs frames until this many requests since the window opened have been answered, and then a few more for the
    /// replies to be read and for any request sent beyond them to be answered too.
    /// </summary>
    public void Settle(int requests)
    {
        Game.RunUntil(() => Sent().Count >= requests, $"{requests} requests");
        for (var i = 0; i < 10; i++)
        {
            Game.RunFrames(3);
            Thread.Sleep(10);
        }
    }

    /// <summary>The requests sent since the window opened, oldest first: the endpoint and its own fields.</summary>
    public List<string> Sent() => Log().Take(Log().Count - requestsBefore).Reverse().Select(Describe).ToList();

    /// <summary>The model standing at each item anchor of the relic.</summary>
    public string[] RelicItems() => Shown(Relic.Node.FindChild(RelicView.ItemName)!.Children.SelectMany(anchor => anchor.Children));

    public string[] RelicAdornments(string place) =>
        Shown(Relic.Node.FindChild(RelicView.DecorateName)!.FindChild(place)!.Children);

    public ValueTask DisposeAsync() => Play.DisposeAsync();

    private static string[] Shown(IEnumerable<Node> nodes) => nodes.Where(node => !node.IsDestroyPending).Select(node => node.Name).ToArray();

    private List<RequestData> Log() => Game.Container.Resolve<IRequestDataSource>().GetAllRequestData();

    private static string Describe(RequestData request)
    {
        var own = request.Body.Split('\n').Where(field => field.StartsWith("item_id=", StringComparison.Ordinal)
            || field.StartsWith("decorate_", StringComparison.Ordinal));
        return string.Join(" ", [request.Title, .. own]);
    }
}
