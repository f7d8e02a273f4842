using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// A new player's friend window in the window against the local game server: sign up, open the friends from the
/// hub's side menu, receive and send gifts, search a seeded player by name and by uid and invite the one who accepts
/// at once, accept the invitation waiting, visit a friend, come back and open the friends again.
/// </summary>
public sealed class FriendRun : IAsyncLifetime
{
    private const string Window = "UI Root/Friend/Panel";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-friends-{Guid.NewGuid():N}");
    private GameServer? server;

    public HostRun? Run { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        server = new GameServer(new ServerOptions { DataDirectory = PathOf("server") });
        var url = await server.StartAsync(port: 0);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        // A device that has been through the tutorial: the new player enters the relic at once.
        File.WriteAllText(PathOf("game/prefs.json"), """{"TeacherStep":{"int":5}}""");
        File.WriteAllText(PathOf("friends.txt"), $"""
            wait 6
            click UI Root/Tip2/Panel/PositiveButton
            wait 6
            click UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/Login_G/Panel/GotoRegisterButton
            wait 1
            click UI Root/SignUp_G/Panel/AccountInput
            type friend1
            click UI Root/SignUp_G/Panel/PasswordInput
            type secret1
            click UI Root/SignUp_G/Panel/PasswordConfirmInput
            type secret1
            click UI Root/SignUp_G/Panel/ConfirmButton
            wait 5
            click UI Root/Main/Menu/ArrowButton
            wait 1
            click UI Root/Main/Menu/Panel/FriendButton
            wait 4
            dump {PathOf("list.txt")}
            screenshot {PathOf("list.png")}
            click {Window}/FriendList/ReceiveAllButton
            wait 4
            dump {PathOf("received.txt")}
            screenshot {PathOf("received.png")}
            click UI Root/Tip/Panel/Button
            wait 1
            click {Window}/FriendList/SendAllButton
            wait 4
            dump {PathOf("sent.txt")}
            click UI Root/Tip/Panel/Button
            wait 1
            click {Window}/AddTab
            wait 4
            dump {PathOf("recommended.txt")}
            screenshot {PathOf("recommended.png")}
            click {Window}/FriendAdd/SearchInput
            type quin
            wait 4
            dump {PathOf("by-name.txt")}
            screenshot {PathOf("by-name.png")}
            key Backspace
            key Backspace
            key Backspace
            key Backspace
            type 0001000012
            wait 4
            dump {PathOf("by-uid.txt")}
            click {Window}/FriendAdd/Grid/ScrollView/Content/AddCell/AddButton
            wait 4
            dump {PathOf("invited.txt")}
            click {Window}/InviteTab
            wait 2
            dump {PathOf("invitations.txt")}
            screenshot {PathOf("invitations.png")}
            click {Window}/FriendInvite/Grid/ScrollView/Content/InviteCell/AddButton
            wait 4
            dump {PathOf("accepted.txt")}
            click {Window}/ListTab
            wait 2
            dump {PathOf("friends-after.txt")}
            screenshot {PathOf("friends-after.png")}
            click {Window}/FriendList/Grid/ScrollView/Content/ListCell/Head
            wait 3
            dump {PathOf("info.txt")}
            screenshot {PathOf("info.png")}
            click UI Root/FriendInfo/Panel/CloseButton
            wait 2
            click {Window}/FriendList/Grid/ScrollView/Content/ListCell/VisitButton
            wait 5
            dump {PathOf("visited.txt")}
            screenshot {PathOf("visited.png")}
            click UI Root/Main/ButtonFriend/BackButton
            wait 3
            dump {PathOf("home.txt")}
            click UI Root/Main/Menu/Panel/FriendButton
            wait 4
            dump {PathOf("reopened.txt")}
            quit
            """);
        Run = await Task.Run(() => HostRun.Start("--fixed-delta", "--script", PathOf("friends.txt"), "--data-dir", PathOf("game")));
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
