namespace Host.Tests;

/// <summary>
/// A new player's notice window in the window against the local game server: sign up, open the notice window from
/// the side menu, claim all the welcome mail, read an announcement, close the window.
/// </summary>
public sealed class NoticeRun() : WindowRun("notice")
{
    public const string Account = "notice1";
    public const string Password = "secret1";

    private const string Mail = "UI Root/Notice/Panel/Mail";
    private const string Announcement = "UI Root/Notice/Panel/Announcement";

    public HostRun? Run { get; private set; }

    protected override async Task PlayAsync()
    {
        await StartServerAsync();
        SkipTutorial();
        Run = await LaunchAsync("notice.txt", $"""
            {StartScript.FirstLaunch}
            {StartScript.SignUp(Account, Password)}
            wait 6
            click UI Root/Main/Menu/ArrowButton
            wait 3
            dump {PathOf("menu.txt")}
            click UI Root/Main/Menu/Panel/NoticeButton
            wait 3
            dump {PathOf("mail.txt")}
            screenshot {PathOf("mail.png")}
            click {Mail}/ReceiveAllButton
            wait 4
            dump {PathOf("claimed.txt")}
            screenshot {PathOf("claimed.png")}
            click UI Root/Notice/Panel/Tip3/Panel/Button
            wait 1
            click UI Root/Notice/Panel/Tab2
            wait 2
            click {Announcement}/Grid/ScrollView/Content/AnnouncementCell/Button
            wait 4
            dump {PathOf("read.txt")}
            screenshot {PathOf("read.png")}
            click UI Root/Notice/Panel/Tip/Panel/Button
            wait 1
            click UI Root/Notice/Panel/CloseButton
            wait 1
            dump {PathOf("closed.txt")}
            quit
            """);
    }
}
