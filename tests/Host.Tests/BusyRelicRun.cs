using Tallowmere.Server;
using Tallowmere.Server.Fixtures;

namespace Host.Tests;

/// <summary>
/// The busiest relic in the window, against the local game server's busy fixture: log in as its player, take the
/// coin offer and watch its simulated video, then drag over the kitchen floor, where every catch strikes the
/// monster; then a second launch, whose login shows the totals as the server holds them.
/// </summary>
public sealed class BusyRelicRun() : WindowRun("busy")
{
    public HostRun? Play { get; private set; }
    public HostRun? Relaunch { get; private set; }

    protected override async Task PlayAsync()
    {
        await StartServerAsync(DefaultServerOptions with { Fixture = ServerFixture.BusyMonsterRelic });
        Play = await LaunchAsync("play.txt", $"""
            {StartScript.FirstLaunch}
            {StartScript.LogIn(BusyMonsterRelic.Account, BusyMonsterRelic.Password)}
            wait 6
            dump {PathOf("entered.txt")}
            # through the coin offer's token (buff slot 3) where each of the three layouts puts it, and no other token
            drag 360 500 360 640 420 700
            wait 2
            dump {PathOf("offered.txt")}
            screenshot {PathOf("offered.png")}
            click UI Root/Relic/Tip2/Panel/PositiveButton
            wait 1
            dump {PathOf("video.txt")}
            screenshot {PathOf("video.png")}
            wait 4
            dump {PathOf("awarded.txt")}
            screenshot {PathOf("awarded.png")}
            click UI Root/Relic/Tip/Panel/Button
            wait 2
            dump {PathOf("paid.txt")}
            # rows over the kitchen floor, where the spirits stand
            drag 30 1150 690 1150 690 1050 30 1050 30 950 690 950 690 850 30 850 30 800 690 800
            frames 20
            screenshot {PathOf("strike.png")}
            wait 5
            dump {PathOf("fought.txt")}
            screenshot {PathOf("fought.png")}
            quit
            """);
        Relaunch = await LaunchAsync("relaunch.txt", $"""
            {StartScript.Relaunch}
            click UI Root/ClickToStart/StartButton
            wait-for 60 UI Root/Main/Menu/ArrowButton
            wait 6
            dump {PathOf("relaunched.txt")}
            quit
            """);
    }
}
