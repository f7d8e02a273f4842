/*
 * Taps through the upgrade window as a player would and checks the requests sent, the server's
 * state and the models on the relic. The theory at the top plays small step scripts through Play
 * and then closes the window; the other tests cover single situations such as a late reply or a
 * second login. Each test builds its own RelicWindows, whose seed is applied before the relic is
 * built, and opens the window with OpenUpgrade. Request counts start at that opening, so the
 * number given to Settle or Close is a total for the window, not for the last step.
 */
using Script.Source.Game;
using Script.Tests.Support;
using Script.Ui.Upgrade;
using Script.Tools;
using UpgradeView = Script.Ui.Upgrade.Upgrade;

namespace Script.Tests.Upgrade;

/// <summary>
/// The upgrade window over a new player's relic with coins to spend, whose items are 111, 121 and 131 in places 1 to
/// 3. A case is a script of the player's steps and of looks while the window is open ("tap 121", "level 111",
/// "container", "marked 121", "relic Item111"), then the window closes.
/// </summary>
public sealed class UpgradeWindowTests
{
    /// <summary>
    /// The columns are the name, the item in use at the start, the steps, the requests expected,
    /// and the server's item and the relic's models after closing. Taps on items only change a
    /// pending choice, while level-ups are sent at once. Tapping 121 and then 111 ends where it
    /// began and sends nothing; levelling 111 leaves the relic at Item111 until closing puts 112 in
    /// use.
    /// </summary>
    public static TheoryData<string, uint, string, string[], uint, string[]> Cases => new()
    {
        { "open and close", 111, "", [], 111, ["Item111"] },
        { "clearing the item in use", 111, "tap 111; marked", ["PutContainerUnuseItem"], 0, [] },
        { "another and back again", 111, "tap 121; marked 121; tap 111", [], 111, ["Item111"] },
        {
            "levelling the item in use", 111, "level 111; marked 112; relic Item111",
            ["PostUpgradeItem item_id=111", "PutContainerUseItem item_id=112"], 112, ["Item112"]
        },
        { "levelling another item", 111, "level 121; marked 111", ["PostUpgradeItem item_id=121"], 111, ["Item111"] },
        {
            "a container level-up with a choice pending", 111, "tap 121; container; marked 121",
            ["PostContainerLevelUp", "PutContainerUseItem item_id=121"], 121, ["Item121"]
        },
        { "no item in use", 0, "marked; tap 131", ["PutContainerUseItem item_id=131"], 131, ["Item131"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task The_choice_is_sent_on_closing_only_when_it_changed(string name, uint itemUse, string steps, string[] sent,
        uint serverItemUse, string[] relicItems)
    {
        await using var windows = await RelicWindows.StartAsync(user =>
        {
            user.Player.Coin = 100_000;
            user.Containers[0].ItemUse = itemUse;
        });
        var view = windows.OpenUpgrade();

        // An empty script gives no steps at all. Trimming matters because Play takes the first
        // word as the verb, and the blank after a semicolon would make that word empty.
        foreach (var step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            Play(windows, view, step, name);
        // Close waits for the expected total and then runs some more frames, so one request too
        // many also shows up in the comparison below.
        windows.Close(view, sent.Length);

        Assert.Equal(sent, windows.Sent());
        Assert.Equal(serverItemUse, (await windows.Play.ServerContainerAsync()).ItemUse);
        Assert.Equal(relicItems, windows.RelicItems());
    }

    [Fact]
    public async Task What_the_windows_changed_is_there_at_the_next_login()
    {
        await using var windows = await RelicWindows.StartAsync(user =>
        {
            user.Player.Coin = 100_000;
            // Gives the player adornment 11, the only foreground one, which lets Single() pick its
            // cell further down.
            user.Decorates.Add(11);
        });
        var view = windows.OpenUpgrade();
        view.ContainerUpgradeButton.OnTap();
        // The totals grow within the window: the container level-up is 1, the step from 121 to 122
        // is 2, and the choice of 122, sent on closing, is 3. OpenAdorn starts the count again, so
        // the adornment is 1.
        windows.Settle(1);
        Cell(view, 121).BuyButton.OnTap();
        windows.Settle(2);
        Cell(view, 122).ItemView.OnTap();
        windows.Close(view, 3);
        var adorn = windows.OpenAdorn(Script.Data.Relic.DecorateType.Foreground);
        RelicWindows.Cells(adorn).Single().ItemView.OnTap();
        windows.Settle(1);

        // A second client on the same server has game state of its own, so what it holds after the
        // login came from the server and not from the first client's memory.
        using var device = new GameHarness(windows.Play.Server.BaseUrl, startScene: false);
        var login = device.Container.Resolve<Script.Domain.Start.IGetInheritPasswordUseCase>().Invoke("player1", "secret1");
        device.RunUntil(() => !login.IsWaiting, "the second device's login");
        // Makes a failed login fail here with its own error, before the centers are read.
        login.Current.GetOrThrow();
        var group = device.Container.Resolve<GroupCenter>().GetCurrentGroup();

        Assert.Equal((2u, 122u), (group.ContainerId, group.ItemUse));
        // 122 stands in the slot that 121 had; levelling does not move an item to the end.
        Assert.Equal([111u, 122u, 131u], group.Items);
        Assert.True(device.Container.Resolve<DecorateCenter>().GetAllDecorate()[11]);
    }

    [Fact]
    public async Task The_help_panel_opens_by_itself_only_the_first_time()
    {
        await using var windows = await RelicWindows.StartAsync();

        var first = windows.OpenUpgrade();
        // Has to be read before Close, which waits until the window's node is destroyed.
        var shownFirst = first.Node.GetComponent<TipController>()!.TipDetailPanel.ActiveSelf;
        windows.Close(first, 0);
        var second = windows.OpenUpgrade();

        Assert.True(shownFirst);
        Assert.False(second.Node.GetComponent<TipController>()!.TipDetailPanel.ActiveSelf);
    }

    [Fact]
    public async Task A_choice_whose_reply_comes_after_the_window_is_gone_still_reaches_the_game_state()
    {
        await using var windows = await RelicWindows.StartAsync();
        var view = windows.OpenUpgrade();
        Cell(view, 121).ItemView.OnTap();
        // The delay has to be queued before Dismiss, which sets off the request. Destroying the
        // node straight afterwards means that the reply, half a second later, finds no window.
        windows.Play.Server.Faults.Next("/PutContainerUseItem.php", delay: TimeSpan.FromMilliseconds(500));

        view.Node.GetComponent<ViewTweenController>()!.Dismiss();
        view.Node.Destroy();
        windows.Settle(1);

        Assert.Equal(121u, windows.Game.Container.Resolve<GroupCenter>().GetCurrentGroup().ItemUse);
        Assert.Equal(["Item121"], windows.RelicItems());
    }

    /// <summary>
    /// With four items the list goes by place and not by the order seeded: 211 comes before 121,
    /// and 131 is left over after the third cell. With one item the spare cells are inactive, which
    /// is why the check filters on ActiveSelf.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 111 }, new uint[] { 111 })]
    [InlineData(new uint[] { 111, 121, 131, 211 }, new uint[] { 111, 211, 121 })]
    public async Task Cells_show_what_fits_and_hide_the_rest(uint[] items, uint[] shown)
    {
        await using var windows = await RelicWindows.StartAsync(user => user.Containers[0].Items = [.. items]);

        var view = windows.OpenUpgrade();

        Assert.Equal(shown, view.UpgradeItemList.Where(cell => cell.Node.ActiveSelf).Select(cell => cell.ItemId));
    }

    [Fact]
    public async Task An_item_level_up_waits_for_its_reply_before_it_can_be_tapped_again()
    {
        await using var windows = await RelicWindows.StartAsync(user => user.Player.Coin = 100_000);
        var view = windows.OpenUpgrade();
        // Must be longer than the button's one-second lock. The second tap then falls into the
        // remaining half second, when the button is free again but the first reply is still out.
        var delay = TimeSpan.FromMilliseconds(1500);
        windows.Play.Server.Faults.Next("/PostUpgradeItem.php", delay: delay);

        var cell = Cell(view, 111);
        var firstTap = System.Diagnostics.Stopwatch.StartNew();
        cell.BuyButton.OnTap();
        windows.Game.RunUntil(() => !cell.BuyButton.IsLock, "the button's one-second lock");
        cell.BuyButton.OnTap();
        // A second request would overtake the delayed first one; both have come back once the delay is over.
        windows.Game.RunUntil(() => firstTap.Elapsed > delay, "the delayed reply");
        // One request is already enough for Settle's first wait; the frames it runs afterwards
        // give a second request the chance to appear and fail the comparison.
        windows.Settle(1);

        Assert.Equal(["PostUpgradeItem item_id=111"], windows.Sent());
    }

    /// <summary>
    /// Carries out one step: the first word is the verb and the rest are its arguments. A tap runs
    /// only some frames, since it sends nothing, whereas a level-up waits for one more request than
    /// before, because the next step may look at its result. An unknown verb throws, so a misspelt
    /// step cannot pass unnoticed.
    /// </summary>
    private static void Play(RelicWindows windows, UpgradeView view, string step, string name)
    {
        var words = step.Split(' ');
        switch (words[0])
        {
            case "tap":
                Cell(view, uint.Parse(words[1])).ItemView.OnTap();
                windows.Game.RunFrames(20);
                break;
            case "level":
                Cell(view, uint.Parse(words[1])).BuyButton.OnTap();
                windows.Settle(windows.Sent().Count + 1);
                break;
            case "container":
                view.ContainerUpgradeButton.OnTap();
                windows.Settle(windows.Sent().Count + 1);
                break;
            case "marked":
                // "marked" without an id leaves words[1..] empty and so demands that no cell is in
                // use.
                var marked = view.UpgradeItemList.Where(cell => cell.IsUsing).Select(cell => cell.ItemId.ToString()).ToArray();
                Assert.True(words[1..].SequenceEqual(marked), $"{name}: marked {string.Join(",", marked)} at \"{step}\"");
                break;
            case "relic":
                Assert.Equal(words[1..], windows.RelicItems());
                break;
            default:
                throw new ArgumentException($"no step \"{step}\"");
        }
    }

    /// <summary>
    /// Finds a cell by the item it shows now, so after a level-up it must be asked for by the new
    /// id, 122 instead of 121. Single throws if no cell or more than one shows the item.
    /// </summary>
    private static UpgradeItem Cell(UpgradeView view, uint itemId) => view.UpgradeItemList.Single(cell => cell.ItemId == itemId);
}
