namespace Host.Tests;

/// <summary>
/// A new player's friend window in the window against the local game server: sign up, open the friends from the
/// hub's side menu, receive and send gifts, search a seeded player by name and by uid and invite the one who accepts
/// at once, accept the invitation waiting, visit a friend, come back and open the friends again.
/// </summary>
public sealed class FriendRun() : WindowRun("friends")
{
    private const string Window = "UI Root/Friend/Panel";

    public HostRun? Run { get; private set; }

    protected override async Task PlayAsync()
    {
        await StartServerAsync();
        SkipTutorial();
        Run = await LaunchAsync("friends.txt", $"""
            {StartScript.FirstLaunch}
            {StartScript.SignUp("friend1", "secret1")}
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
    }
}
