namespace Host.Tests;

/// <summary>
/// A new player's visit in the window against the local game server: sign up, open the friend list, visit the third
/// friend (the one with a monster relic), drag over the friend's relic row by row, change to the friend's monster relic through
/// the friend's scene list, and come back home.
/// </summary>
public sealed class VisitRun() : WindowRun("visit")
{
    private const int GrabRows = 5;

    public HostRun? Run { get; private set; }

    /// <summary>The dumps taken after each row of the drag over the friend's relic.</summary>
    public IEnumerable<string> GrabDumps() => Enumerable.Range(1, GrabRows).Select(row => Dump($"grabbed-{row}.txt"));

    protected override async Task PlayAsync()
    {
        await StartServerAsync();
        SkipTutorial();
        Run = await LaunchAsync("visit.txt", $"""
            {StartScript.FirstLaunch}
            {StartScript.SignUp("visitor1", "secret1")}
            wait 5
            click UI Root/Main/Menu/ArrowButton
            wait 1
            click UI Root/Main/Menu/Panel/FriendButton
            wait 8
            dump {PathOf("friends.txt")}
            # the third friend's visit button
            click-at 600 715
            wait 12
            dump {PathOf("visited.txt")}
            # rows over the friend's ground, where the spirits stand, one drag each; a reward label lives a second,
            # longer than a row takes, so the dump after each row shows the labels of that row's grabs
            drag 20 1110 700 1110
            dump {PathOf("grabbed-1.txt")}
            drag 700 1060 20 1060
            dump {PathOf("grabbed-2.txt")}
            drag 20 1010 700 1010
            dump {PathOf("grabbed-3.txt")}
            drag 700 960 20 960
            dump {PathOf("grabbed-4.txt")}
            drag 20 910 700 910
            dump {PathOf("grabbed-5.txt")}
            wait 2
            screenshot {PathOf("grabbed.png")}
            click UI Root/Main/ButtonFriend/SceneChangeFriendButton
            wait 2
            dump {PathOf("friend-scenes.txt")}
            screenshot {PathOf("friend-scenes.png")}
            click UI Root/SceneChange/EventWindow/Scenes/ScrollView/Content/SceneChangeCell/ItemView
            wait 3
            dump {PathOf("monster.txt")}
            screenshot {PathOf("monster.png")}
            click UI Root/Main/ButtonFriend/BackButton
            wait 3
            dump {PathOf("home.txt")}
            quit
            """);
    }
}
