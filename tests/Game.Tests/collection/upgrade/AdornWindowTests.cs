/*
 * A player's record is prepared on the server with owned adornments and perhaps one in place, then
 * the adornment window is opened on the relic and its cells are tapped. After the requests settle,
 * four things must agree: the requests sent, the container kept by the server, the adornments
 * drawn on the relic and the toggles in the window. Replies are delayed or refused on purpose, to
 * check that the order of changes is kept and that a refusal is undone.
 */
using Script.Data.Relic;
using Script.Source.Game;
using Script.Tests.Support;
using Script.Tools;
using RelicView = Script.Ui.Relic.Relic;

namespace Script.Tests.Upgrade;

/// <summary>
/// The adornment window over a new player's relic of group 1, who owns adornments 11 and 12 (in front), 13 (behind)
/// and 21 (of group 2). A case's steps switch a cell's toggle "on" or "off" as the player taps it.
/// </summary>
public sealed class AdornWindowTests
{
    /// <summary>
    /// With all four owned, the foreground drops 13, which stands behind, and 21, which is of
    /// another group. Owning just those two leaves the foreground list empty.
    /// </summary>
    [Theory]
    [InlineData(DecorateType.Foreground, new uint[] { 11, 12, 13, 21 }, new uint[] { 11, 12 })]
    [InlineData(DecorateType.Background, new uint[] { 11, 12, 13, 21 }, new uint[] { 13 })]
    [InlineData(DecorateType.Foreground, new uint[] { 13, 21 }, new uint[0])]
    public async Task A_place_lists_the_owned_adornments_of_the_relic_at_that_place(DecorateType place, uint[] owned, uint[] listed)
    {
        await using var windows = await RelicWindows.StartAsync(user => user.Decorates.AddRange(owned));

        var page = windows.OpenAdorn(place);

        Assert.Equal(listed, RelicWindows.Cells(page).Select(cell => cell.AdornId));
        Assert.Equal(listed.Length == 0, page.ListEmptyLabel.Node.ActiveSelf);
        // With cells listed, both sides are null, so the label's text is compared only when the
        // list is empty.
        Assert.Equal(listed.Length == 0 ? new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_CHANGE_ADORN_TEXT).LabelString : null,
            listed.Length == 0 ? page.ListEmptyLabel.Text : null);
    }

    /// <summary>
    /// With 11 in place, switching 12 on takes one request and none to remove 11. Switching 12 on
    /// and off again sends both requests in that order and must end with nothing placed, even
    /// though the first reply is late.
    /// </summary>
    [Theory]
    [InlineData(11u, "", new string[0], 11u)]
    [InlineData(0u, "on 11", new[] { "PutDecorateUse decorate_id=11" }, 11u)]
    [InlineData(11u, "on 12", new[] { "PutDecorateUse decorate_id=12" }, 12u)]
    [InlineData(11u, "off 11", new[] { "PutDecorateUnuse decorate_place=1" }, 0u)]
    [InlineData(11u, "on 12; off 12", new[] { "PutDecorateUse decorate_id=12", "PutDecorateUnuse decorate_place=1" }, 0u)]
    public async Task Each_change_of_the_player_sends_one_request_and_the_relic_shows_what_the_server_keeps(uint standing, string steps,
        string[] sent, uint placed)
    {
        await using var windows = await StartAsync(standing);
        var page = windows.OpenAdorn(DecorateType.Foreground);
        // The first change's reply is held back, so that a second change sent at once would overtake it.
        windows.Play.Server.Faults.Next(sent.FirstOrDefault()?.Split(' ')[0] is { } first ? "/" + first + ".php" : "/none",
            delay: TimeSpan.FromMilliseconds(300));

        // The steps follow one another with no frames run in between, so the second is made while
        // the first is still unanswered.
        foreach (var step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            Toggle(page, step);
        windows.Settle(sent.Length);

        Assert.Equal(sent, windows.Sent());
        Assert.Equal(placed, (await windows.Play.ServerContainerAsync()).ForegroundDecorate);
        Assert.Equal(placed == 0 ? [] : new[] { "Decorate" + placed }, windows.RelicAdornments(RelicView.ForegroundName));
        // The toggles act as a single choice: with 12 placed, cell 11 must have gone off without
        // being tapped.
        Assert.Equal(On(placed), RelicWindows.Cells(page).Select(cell => cell.ItemView.Value));
    }

    [Fact]
    public async Task A_refused_change_puts_the_toggles_back_to_what_stands()
    {
        await using var windows = await StartAsync(11);
        var page = windows.OpenAdorn(DecorateType.Foreground);
        // The refusal is queued before the tap, so it meets the request for 12 and the server
        // keeps 11.
        windows.Play.Server.Faults.Next("/PutDecorateUse.php", status: 500);

        Toggle(page, "on 12");
        windows.Settle(1);

        Assert.Equal(On(11), RelicWindows.Cells(page).Select(cell => cell.ItemView.Value));
        Assert.Equal(11u, (await windows.Play.ServerContainerAsync()).ForegroundDecorate);
        Assert.Equal(["Decorate11"], windows.RelicAdornments(RelicView.ForegroundName));
    }

    /// <summary>
    /// The adornment in place is written to the server's record before the game starts, so the
    /// window opens on it as saved state; 0 means none.
    /// </summary>
    private static Task<RelicWindows> StartAsync(uint standing) => RelicWindows.StartAsync(user =>
    {
        user.Decorates.AddRange([11u, 12u, 13u, 21u]);
        user.Containers[0].ForegroundDecorate = standing;
    });

    /// <summary>Whether each of the cells 11 and 12 is on, when the adornment standing is <paramref name="placed"/>.</summary>
    private static bool[] On(uint placed) => [placed == 11, placed == 12];

    private static void Toggle(Script.Ui.Adorn.ChangeAdorn page, string step)
    {
        var words = step.Split(' ');
        var cell = RelicWindows.Cells(page).Single(each => each.AdornId == uint.Parse(words[1]));
        // A tap only flips the toggle, so the cell must first be in the opposite state; a step
        // that would do the reverse of its word fails here.
        Assert.Equal(words[0] == "off", cell.ItemView.Value);
        cell.ItemView.OnTap();
    }
}
