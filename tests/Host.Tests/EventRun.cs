/*
 * Prepares a player on the game server, then plays the event scene in the app and leaves dumps and
 * screenshots for the tests. The account is created over HTTP, but its spirits and fire crackers
 * are written straight into the server's stored state while the server is stopped. Only after the
 * restart is the app launched, so it meets a server that has loaded the prepared player.
 */
using System.Numerics;
using Tallowmere.Server.Play;

namespace Host.Tests;

/// <summary>
/// A player who has caught the fifteen spirits of the first scene and collected fire crackers enters the event scene
/// in the window: its relic carries the New Year bar, the cup opens the ranking and the own row's head icon the player's info.
/// </summary>
public sealed class EventRun() : WindowRun("event")
{
    public const string Account = "event1";
    public const string Password = "secret1";
    public const uint FireCrackers = 12_345;

    /// <summary>
    /// Stays null until the launch has finished, so a failure in the preparation leaves it unset.
    /// </summary>
    public HostRun? Run { get; private set; }

    protected override async Task PlayAsync()
    {
        var url = await StartServerAsync();
        using (var client = new HttpClient())
        {
            var fields = new Dictionary<string, string>
            {
                ["type"] = "pwd", ["key"] = "", ["accu"] = Account, ["pwd"] = Password, ["platform"] = "android", ["server"] = "0",
            };
            (await client.PostAsync(url + "/PostCreateUser.php", new FormUrlEncodedContent(fields))).EnsureSuccessStatusCode();
        }
        await StopServerAsync();
        using (var state = Tallowmere.Server.State.GameState.Open(PathOf("server")))
            state.Write(data =>
            {
                // The account exists by now, since a refused sign-up request would have thrown
                // above.
                var user = data.FindByAccount(Account)!;
                for (var hero = 1u; hero <= 15; hero++) user.CaughtHeroes[hero] = 1;
                Wallet.Credit(user.Player, PaymentType.FireCracker, new BigInteger(FireCrackers));
                return 0;
            });
        // Takes the port of the first start again, so the address in url stays valid after the
        // restart.
        await StartServerAsync(port: new Uri(url).Port);
        // Each dump follows a wait that lets the clicked window open or close. The player's info
        // is closed before the ranking it was opened from, and the last dump shows what remains.
        Run = await LaunchAsync("event.txt", $"""
            {StartScript.FirstLaunch}
            {StartScript.LogIn(Account, Password)}
            wait 6
            click UI Root/Main/ButtonPlayer/SceneChangeButton
            wait 2
            click UI Root/SceneChange/EventWindow/Scenes/ScrollView/Content/SceneChangeCell/ItemView
            wait 8
            dump {PathOf("relic.txt")}
            screenshot {PathOf("event.png")}
            click UI Root/Relic/EventBar/RankButton
            wait 4
            dump {PathOf("ranking.txt")}
            screenshot {PathOf("ranking.png")}
            click UI Root/Ranking/Panel/SelfRank/Head
            wait 3
            dump {PathOf("info.txt")}
            screenshot {PathOf("info.png")}
            click UI Root/FriendInfo/Panel/CloseButton
            wait 2
            click UI Root/Ranking/Panel/CloseButton
            wait 1
            dump {PathOf("closed.txt")}
            quit
            """);
    }
}
