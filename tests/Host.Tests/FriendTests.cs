/*
 * Checks the dumps left by one scripted play of the friend window. xUnit builds the FriendRun
 * fixture once for the class, so the tests share a single launch and only read what it wrote, in
 * any order. Each test first requires exit code 0, since the dumps of a failed launch prove
 * nothing.
 */
namespace Host.Tests;

public sealed class FriendTests(FriendRun run) : IClassFixture<FriendRun>
{
    [DisplayFact]
    public void Gifts_are_received_and_sent_and_the_magic_points_show_them()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var list = run.Dump("list.txt");
        var received = run.Dump("received.txt");

        foreach (var name in new[] { "Mira", "Tobin", "Sela" }) Assert.Contains($"Label \"{name}\"", list);
        // The space at the end closes the path: a dump line holds the path, then spaces, then
        // details, so a child of GiftAmount cannot match.
        Assert.Contains("UI Root/Friend/Panel/FriendList/ReceiveAllButton/GiftAmount ", list);
        Assert.Contains("UI Root/Tip ", received);
        Assert.DoesNotContain("UI Root/Friend/Panel/FriendList/ReceiveAllButton/GiftAmount ", received);
        Assert.Contains("UI Root/Tip ", run.Dump("sent.txt"));
        // Once sent, no gift may go to the same friend before the next server day: the present turns grey.
        const string present = "UI Root/Friend/Panel/FriendList/Grid/ScrollView/Content/ListCell/SendGiftButton/Icon";
        Assert.Equal(("Sprite Atlas/Icon/Icon_Gift", "Sprite Atlas/Icon/Icon_GiftGrey"),
            (DumpLine.Find(list, present).Details, DumpLine.Find(run.Dump("sent.txt"), present).Details));
    }

    [DisplayFact]
    public void A_seeded_player_is_found_by_name_and_uid_invited_and_an_invitation_accepted()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());

        // The script typed only "quin", so a partial name in another case must find Quinby; four
        // backspaces then clear the box for the uid.
        Assert.Contains("Label \"Quinby\"", run.Dump("by-name.txt"));
        Assert.Contains("Label \"Pell\"", run.Dump("by-uid.txt"));
        Assert.Contains("Label \"Orrin\"", run.Dump("invitations.txt"));
        Assert.Contains("Label \"Orrin\"", run.Dump("friends-after.txt"));
        // The player who accepts at once is a friend from the next opening's fetch on.
        Assert.Contains("Label \"Pell\"", run.Dump("reopened.txt"));
        Assert.Contains("UI Root/FriendInfo ", run.Dump("info.txt"));
    }

    [DisplayFact]
    public void A_visit_closes_the_window_shows_the_friends_relic_and_back_comes_home()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var visited = run.Dump("visited.txt");

        Assert.Contains("RelicFriend", visited);
        // Without its last space this would also match UI Root/FriendInfo.
        Assert.DoesNotContain("UI Root/Friend ", visited);
        Assert.DoesNotContain("RelicFriend", run.Dump("home.txt"));
    }
}
