namespace Host.Tests;

/// <summary>
/// A new player's hub in the window against the local game server: sign up, catch the relic's spirit, which earns a
/// title, close the spirit page, slide the side menu out, then quit, which closes the window as a player would.
/// </summary>
public sealed class HubRun() : WindowRun("hub")
{
    public const string Account = "hub1";
    public const string Password = "secret1";

    public HostRun? Run { get; private set; }

    /// <summary>The play time the server kept for the player once the run has ended.</summary>
    public long SavedPlayTime { get; private set; }

    protected override async Task PlayAsync()
    {
        await StartServerAsync();
        SkipTutorial();
        Run = await LaunchAsync("hub.txt", $"""
            {StartScript.FirstLaunch}
            {StartScript.SignUp(Account, Password)}
            wait 5
            dump {PathOf("entered.txt")}
            drag 40 1150 680 1150 680 1050 40 1050 40 950 680 950 680 850 40 850
            wait 1.5
            dump {PathOf("pop.txt")}
            screenshot {PathOf("pop.png")}
            click UI Root/SpiritInfo/Panel/CloseButton
            wait 4
            click UI Root/Main/Menu/ArrowButton
            wait 1
            dump {PathOf("menu.txt")}
            screenshot {PathOf("menu.png")}
            quit
            """);
        await StopServerAsync();
        using var state = Tallowmere.Server.State.GameState.Open(PathOf("server"));
        SavedPlayTime = state.Read(data => data.FindByAccount(Account)!.Player.TotalPlayTime);
    }
}
