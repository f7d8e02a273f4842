/*
 * Purchases are driven in two ways: straight through the store repository, where results, requests
 * and balance are compared, and through the shop window, where tabs and buy buttons are watched.
 * Each test starts with a new player on its own server, so the sums all begin at 500 coins and 50
 * diamonds.
 */
using Script.Data.Shop;
using Script.Source.Backend;
using Script.Source.Game;
using Script.Tests.Support;
using Script.Ui;
using Script.Ui.Shop;

namespace Script.Tests.Shop;

/// <summary>
/// The shop against the local game server over the shipped tables. A new player has 500 coins and 50 diamonds;
/// frame 1 costs 3000 coins; exchange 1 turns 10 diamonds into 5000 coins; exchange 4 takes 5000 coins.
/// </summary>
public sealed class ShopTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync()
    {
        play = await PlayHarness.StartAsync();
        play.SignUp();
    }

    public async Task DisposeAsync() => await play.DisposeAsync();

    private IStoreRepository Store => play.Game.Container.Resolve<IStoreRepository>();

    /// <summary>
    /// Counts the requests whose address ends in this script name, so an attempt stopped inside the
    /// game adds nothing.
    /// </summary>
    private int Posts(string name) =>
        play.Game.Container.Resolve<IRequestDataSource>().GetAllRequestData().Count(request => request.Url.EndsWith("/" + name));

    [Fact]
    public void A_buy_the_balance_cannot_pay_sends_nothing_and_an_exchange_makes_it_affordable()
    {
        // A buy that cannot be paid is no failure: it returns the list with the item marked
        // unaffordable and unbought. Here 500 coins fall short of 3000, exchange 1 raises them to
        // 5500, and the second try leaves 2500.
        var refused = play.Finish(Store.BuyFrame(1)).GetOrThrow();
        play.Finish(Store.BuyOther(1)).GetOrThrow();
        var bought = play.Finish(Store.BuyFrame(1)).GetOrThrow();

        Assert.Equal((false, false), (refused.Single(item => item.Id == 1).CanAfford, refused.Single(item => item.Id == 1).HasBuy));
        // BuyFrame ran twice but only one post was made, which shows the first try stopped before
        // the server.
        Assert.Equal((1, 1), (Posts("PostFrame.php"), Posts("PostShop.php")));
        Assert.Equal((1u, true), (bought[0].Id, bought[0].HasBuy));
        Assert.Equal(2500, (int)play.Game.Container.Resolve<PlayerCenter>().GetPlayer().Coin);
    }

    [Fact]
    public void Lists_leave_out_what_is_not_sold_and_adornments_of_scenes_not_held()
    {
        var frames = play.Finish(Store.GetAllFrame()).GetOrThrow();
        var adorns = play.Finish(Store.GetAllAdorn()).GetOrThrow();

        Assert.DoesNotContain(frames, item => item.Id is 7 or 8);
        Assert.Equal([11u, 12u, 13u, 14u], adorns.Select(item => item.Id));
    }

    [Fact]
    public void An_exchange_in_one_tab_refreshes_the_prices_of_the_others_and_its_item_is_held_while_it_runs()
    {
        var window = play.Game.Container.Instantiate(TemplatePath.SHOP, play.Game.Stage.UiRoot);
        // Only one tab is shown at a time, so inactive ones must be included for all to be found
        // by node name.
        var tabs = window.GetComponentsInChildren<Script.Ui.Shop.Shop>(includeInactive: true).ToDictionary(tab => tab.Node.Name);
        play.Game.RunUntil(() => tabs["Frame"].Grid.Node.ChildCount > 0, "the frames");
        var folder = window.GetComponentInChildren<Script.Tools.FolderPage.FolderPage>()!;
        // The exchange tab is visited once to fill its grid, then the frame tab is shown again to
        // read its price state before the exchange.
        folder.ChangePage(2);
        play.Game.RunUntil(() => tabs["Other"].Grid.Node.ChildCount > 0, "the exchanges");
        folder.ChangePage(0);
        play.Game.RunFrames(1);
        var frameOne = tabs["Frame"].Grid.Node.GetComponentsInChildren<ShopCell>().Single(cell => cell.Data!.Id == 1);
        var unaffordable = frameOne.BuyButton.IsEnable;
        folder.ChangePage(2);
        play.Game.RunFrames(1);
        var exchange = tabs["Other"].Grid.Node.GetComponentsInChildren<ShopCell>().Single(cell => cell.Data!.Id == 1);

        exchange.BuyButton.OnTap();
        play.Game.RunFrames(1);
        play.Game.Find<Tip2>()!.PositiveButton.OnTap();
        // Read before another frame runs, so the exchange is still under way: its item is in the
        // buying set and its button is off.
        var heldWhileRunning = (tabs["Other"].Buying.Count, exchange.BuyButton.IsEnable);
        play.Game.RunUntil(() => tabs["Other"].Buying.Count == 0, "the exchange");
        folder.ChangePage(0);
        play.Game.RunFrames(5);

        Assert.False(unaffordable);
        Assert.Equal((1, false), heldWhileRunning);
        // The cell found before the exchange is read again, so the refresh must reach the existing
        // cell: 5500 coins now cover 3000.
        Assert.True(frameOne.BuyButton.IsEnable);
        // The button comes back because the hold has ended and the 40 diamonds left still cover
        // the price of 10.
        Assert.True(exchange.BuyButton.IsEnable);
    }
}
