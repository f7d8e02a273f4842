namespace Host.Tests;

/// <summary>
/// The debug viewer in the window against the local game server with its remote debug switch on: opened from the
/// start page and closed, then, after a sign-up, a catch and a spawn interval, from the hub's bug button: a request's detail, both
/// comparisons run and opened.
/// </summary>
public sealed class DebugViewRun() : WindowRun("debug")
{
    private const string Log = "UI Root/Bug/Panel/BugList/Grid/ScrollView/Content";
    private const string Heroes = "UI Root/Bug/Panel/BugHero";
    private const string Buffs = "UI Root/Bug/Panel/BugBuff";

    public HostRun? Run { get; private set; }

    protected override async Task PlayAsync()
    {
        var options = DefaultServerOptions;
        await StartServerAsync(options with { RemoteConfig = options.RemoteConfig with { EnableDebug = true } });
        SkipTutorial();
        Run = await LaunchAsync("debug.txt", $"""
            {StartScript.FirstLaunch}
            click UI Root/ClickToStart/BugButton
            wait 1.5
            dump {PathOf("start.txt")}
            screenshot {PathOf("start.png")}
            click UI Root/Bug/Panel/CloseButton
            wait 1
            {StartScript.SignUp("debug1", "secret1")}
            wait 6
            drag 40 1150 680 1150 680 1050 40 1050 40 950 680 950 680 850 40 850
            wait 1.5
            click UI Root/SpiritInfo/Panel/CloseButton
            wait 40
            click UI Root/Main/BugButton
            wait 1.5
            dump {PathOf("log.txt")}
            screenshot {PathOf("log.png")}
            click {Log}/BugCell/ClickArea
            wait 1.5
            dump {PathOf("request.txt")}
            screenshot {PathOf("request.png")}
            click UI Root/Bug/BugTip/Panel/CloseButton
            wait 1
            click UI Root/Bug/Panel/Tab3
            wait 1
            click {Buffs}/TestButton
            wait 4
            click UI Root/Bug/Panel/Tab2
            wait 1
            click {Heroes}/TestButton
            wait 4
            click {Heroes}/Grid/ScrollView/Content/HeroCell/ClickArea
            wait 1.5
            dump {PathOf("hero.txt")}
            screenshot {PathOf("hero.png")}
            click UI Root/Bug/HeroTip/Panel/CloseButton
            wait 1
            click UI Root/Bug/Panel/Tab3
            wait 1
            click {Buffs}/Grid/ScrollView/Content/BuffCell/ClickArea
            wait 1.5
            dump {PathOf("buff.txt")}
            screenshot {PathOf("buff.png")}
            quit
            """);
    }
}
