using Platform.Tests.Services.Keyring;

namespace Host.Tests;

/// <summary>
/// A new player's road in the window against the local game server: sign up and go through the tutorial's opening
/// texts, the name and the first relic up to its catch, and quit there; a second launch over the same data folder
/// resumes at the stored step and goes on to the end (the upgrade window and its help, the closing texts); a third
/// replays the stored login into the normal relic, opens the options and logs out. Every launch keeps the password
/// and the login code in a keyring of the run's own, on a private session bus.
/// </summary>
public sealed class AccountRun() : WindowRun("account")
{
    public const string Account = "hero1";
    public const string Password = "secret1";
    public const string Name = "Pk9";

    private KeyringSession? keyring;

    public HostRun? SignUp { get; private set; }
    public HostRun? Resume { get; private set; }
    public HostRun? Relaunch { get; private set; }

    protected override async Task PlayAsync()
    {
        keyring = new KeyringSession();
        await StartServerAsync();
        SignUp = await LaunchAsync("signup.txt", $"""
            {StartScript.FirstLaunch}
            {StartScript.SignUp(Account, Password)}
            # a panel's tap mark shows once its text has typed out and waits for the tap that goes on
            wait-for 60 {Mark(0)}
            dump {PathOf("entered.txt")}
            screenshot {PathOf("panel0.png")}
            {Next(0, 4)}
            wait-for 60 UI Root/ChangeName/Panel/Input
            wait 1
            click UI Root/ChangeName/Panel/Input
            key End
            key Backspace
            key Backspace
            type {Name}
            key Enter
            click UI Root/ChangeName/Panel/ConfirmButton
            wait-for 60 {Mark(0)}
            dump {PathOf("greeted.txt")}
            click {Trigger}
            wait-for 60 {Mark(1)}
            dump {PathOf("relic.txt")}
            screenshot {PathOf("panel1.png")}
            click {Trigger}
            wait-for 60 {Spirit}
            click {Spirit}
            wait-for 60 {SpiritClose}
            wait 1
            dump {PathOf("grabbed.txt")}
            screenshot {PathOf("grabbed.png")}
            # gone right after the first catch, before its detail is closed
            quit
            """);
        File.Copy(PathOf("game/prefs.json"), PathOf("prefs-caught.json"));
        Resume = await LaunchAsync("resume.txt", $"""
            wait-for 60 UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/ClickToStart/StartButton
            wait-for 60 {Mark(1)}
            dump {PathOf("resumed.txt")}
            screenshot {PathOf("resumed.png")}
            click {Trigger}
            # after the hush a spirit comes only if the relic holds one again; without it the tutorial goes on
            wait 6
            click-if {Spirit}
            wait-for 60 {SpiritClose};{Mark(2)}
            wait 1
            click-if {SpiritClose}
            wait-for 60 {Mark(2)}
            screenshot {PathOf("panel2.png")}
            {Next(2, 2)}
            wait-for 60 {Scenes}
            wait 1
            screenshot {PathOf("scenes.png")}
            click {Scenes}
            wait-for 60 UI Root/Upgrade/TipPanel
            wait 1
            dump {PathOf("upgrade.txt")}
            click UI Root/Upgrade/TipPanel
            wait-for 60 {Mark(3)}
            screenshot {PathOf("panel3.png")}
            {Next(3, 2)}
            wait-for 60 {Mark(3)}
            screenshot {PathOf("tip.png")}
            {Next(3, 2)}
            wait 1
            dump {PathOf("done.txt")}
            quit
            """);
        // The relaunch logs out, which clears the stored step: keep what the tutorial left.
        File.Copy(PathOf("game/prefs.json"), PathOf("prefs-signed-up.json"));
        Relaunch = await LaunchAsync("relaunch.txt", $"""
            wait-for 60 UI Root/ClickToStart/StartButton
            wait 1
            dump {PathOf("start.txt")}
            click UI Root/ClickToStart/StartButton
            wait-for 60 UI Root/Relic
            wait 2
            dump {PathOf("replayed.txt")}
            click UI Root/Main/Menu/ArrowButton
            wait 1
            click UI Root/Main/Menu/Panel/OptionButton
            wait-for 60 UI Root/Option_G/Panel/LogoutButton
            wait 1
            click UI Root/Option_G/Panel/LogoutButton
            wait-for 60 UI Root/ClickToStart/StartButton
            wait 1
            dump {PathOf("logged-out.txt")}
            quit
            """);
    }

    private const string Trigger = "UI Root/TeacherNew/Trigger";
    private const string Spirit = "UI Root/TeacherNew/Panel1/Window/Hero/Hero001/Body/Box";
    private const string SpiritClose = "UI Root/SpiritInfo/Panel/CloseButton";
    private const string Scenes = "UI Root/TeacherNew/Panel2/Window/Scenes";

    private static string Mark(int panel) => $"UI Root/TeacherNew/Panel{panel}/Bubble/TapMark";

    /// <summary>Reads that many texts of a panel: each waits until its text has typed out, then a tap goes on.</summary>
    private static string Next(int panel, int count) =>
        string.Join("\n", Enumerable.Repeat($"wait-for 60 {Mark(panel)}\nclick {Trigger}\nframes 2", count));

    protected override HostRun Launch(params string[] arguments) =>
        HostRun.StartOnBus(keyring!.Address, [.. arguments, "--protected-store", "secret-service"]);

    public override async Task DisposeAsync()
    {
        keyring?.Dispose();
        await base.DisposeAsync();
    }
}
