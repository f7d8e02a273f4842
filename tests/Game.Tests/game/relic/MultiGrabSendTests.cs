/*
 * Follows queued spirit grabs through SendMultiGrabRequest and the ways a post can end: applied,
 * never sent, refused, or in doubt. Grabs are credited when made, so each ending must decide
 * whether the credit stays and whether the grab goes out again. A post in doubt is settled first
 * by asking for the container and comparing its slots with the grabs. The tests script one answer
 * per expected request, in order, and then compare the calls, the coins and the log or crash
 * lines.
 */
using Script.Source.Backend;
using Script.Source.Backend.Api;
using static Script.Tests.Relic.RelicFixture;

namespace Script.Tests.Relic;

public class MultiGrabSendTests
{
    private readonly RelicFixture fixture = new();

    private void Grab(params int[] slots)
    {
        // Each grab is read at once, because reading completes it. The order of the slots is the
        // order in which the post lists them.
        foreach (var slot in slots) Assert.True(fixture.Repository.GrabSpirit(slot).Read().IsSuccess);
    }

    /// <summary>
    /// Builds a new exception on each call, so tests compare types, not instances. Any other kind,
    /// such as "server", gives a plain exception, which the repository treats like a lost reply:
    /// the outcome is unknown.
    /// </summary>
    private static Exception Failure(string kind) => kind switch
    {
        "unsent" => new NetworkException { NeverReachedServer = true },
        "lost" => new NetworkException(),
        "refused" => new CorvaneException { ErrorMessage = "QEL_COM_005", Title = "PostMultiGrab" },
        _ => new Exception("500: busy"),
    };

    /// <summary>The relic of five coin spirits as the server holds it, without the spirits of the given slots.</summary>
    private static GetContainerResponse HeldWithout(params int[] slots)
    {
        var body = Body(PumpkinUid, 11, CoinHeroes(5));
        // A missing slot stands for a grab the server applied; with no slots given, all five
        // spirits are still held.
        body.Spirits!.RemoveAll(spirit => slots.Contains(spirit.Index));
        return new GetContainerResponse { Container = body };
    }

    [Fact]
    public void A_send_with_nothing_queued_succeeds_without_a_request()
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(3)));
        fixture.ShowRelic();

        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);
        Assert.Empty(fixture.Answers.Calls);
    }

    /// <summary>
    /// A relic of 15 spirits counts as full and one of 14 does not, although the grab has already
    /// taken one away in both cases.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { "spirit True 30" })]
    [InlineData(14, new string[0])]
    public void Draining_the_grabs_of_a_relic_that_was_full_asks_the_spawn_view_for_spirits_before_the_reply_comes(
        int standing, string[] atSend)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(standing)));
        var views = fixture.ShowRelic();
        Grab(1);
        views.Clear();
        fixture.Answers.Reply(new PostMultiGrabResponse { SpiritBornTime = 25 });

        var send = fixture.Repository.SendMultiGrabRequest();
        // Compared before the wait is read, so a line found here was caused by sending and not by
        // the reply.
        Assert.Equal(atSend, views.Lines);
        Assert.True(send.Read().IsSuccess);

        Assert.Equal(["PostMultiGrab 1001 Spirit:1"], fixture.Answers.Calls);
        Assert.Equal([.. atSend, "spirit True 25", "buff True 30"], views.Lines);
    }

    /// <summary>
    /// Five heroes pay 10 each. Unsent grabs keep their credit and go out ahead of slot 3, giving
    /// 30; refused ones lose their 20, which leaves the 10 of slot 3.
    /// </summary>
    [Theory]
    [InlineData("unsent", "Spirit:1,Spirit:2,Spirit:3", 30)]
    [InlineData("refused", "Spirit:3", 10)]
    public void Grabs_of_a_post_that_never_reached_the_server_go_out_again_once_and_a_refused_post_takes_its_credits_back(
        string failure, string nextPost, int coins)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(5)));
        fixture.ShowRelic();
        Grab(1, 2);
        fixture.Answers.Fail(Failure(failure));
        var failed = fixture.Repository.SendMultiGrabRequest().Read();
        Grab(3);

        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);
        // A second send would repeat the grabs if they were still queued; the list of calls below
        // shows no third post.
        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);

        Assert.Equal(Failure(failure).GetType(), failed.ExceptionOrNull()!.GetType());
        Assert.Equal(["PostMultiGrab 1001 Spirit:1,Spirit:2", "PostMultiGrab 1001 " + nextPost], fixture.Answers.Calls);
        Assert.Equal(coins, (int)fixture.Player.GetPlayer().Coin);
        Assert.Empty(fixture.CrashLines);
    }

    /// <summary>
    /// The slots given are those the server no longer holds, so their grabs were applied and are
    /// not posted again. With 1 and 2 gone only slot 3 is left to send, and without a new grab
    /// there is no post at all. With nothing gone, both grabs go out again ahead of any new one.
    /// </summary>
    [Theory]
    [InlineData("lost", new int[0], true, "PostMultiGrab 1001 Spirit:1,Spirit:2,Spirit:3")]
    [InlineData("server", new int[0], true, "PostMultiGrab 1001 Spirit:1,Spirit:2,Spirit:3")]
    [InlineData("lost", new[] { 1, 2 }, true, "PostMultiGrab 1001 Spirit:3")]
    [InlineData("lost", new[] { 1, 2 }, false, null)]
    [InlineData("lost", new int[0], false, "PostMultiGrab 1001 Spirit:1,Spirit:2")]
    public void A_post_of_unknown_outcome_is_settled_with_the_server_before_anything_more_goes_out(
        string failure, int[] appliedSlots, bool grabsMore, string? nextPost)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(5)));
        fixture.ShowRelic();
        Grab(1, 2);
        fixture.Answers.Fail(Failure(failure));
        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsFailure);
        if (grabsMore) Grab(3);
        // Answers the GetContainer call that the next send makes before it posts anything.
        fixture.Answers.Reply(HeldWithout(appliedSlots));

        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);
        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);

        string[] expected = ["PostMultiGrab 1001 Spirit:1,Spirit:2", "GetContainer 1001", .. nextPost == null ? [] : new[] { nextPost }];
        Assert.Equal(expected, fixture.Answers.Calls);
        // The credits stay whether the grabs turn out applied or are sent again, so each grab
        // counts its 10 coins exactly once.
        Assert.Equal(grabsMore ? 30 : 20, (int)fixture.Player.GetPlayer().Coin);
    }

    /// <summary>
    /// In the lost case the server lacks only slot 1, so one grab is applied and slot 2 is sent
    /// again together with slot 3, which makes a post of 2.
    /// </summary>
    [Theory]
    [InlineData("unsent", "2 grabs of container 1001 posted", "2 grabs of container 1001 never sent, to be sent again",
        "3 grabs of container 1001 posted", "3 grabs of container 1001 applied")]
    [InlineData("refused", "2 grabs of container 1001 posted", "2 grabs of container 1001 refused, their credits taken back",
        "1 grabs of container 1001 posted", "1 grabs of container 1001 applied")]
    [InlineData("lost", "2 grabs of container 1001 posted", "2 grabs of container 1001 in doubt, the reply lost",
        "1 grabs of container 1001 found applied, 1 never applied, to be sent again", "2 grabs of container 1001 posted",
        "2 grabs of container 1001 applied")]
    public void What_became_of_each_post_is_a_line_of_the_engine_log(string failure, params string[] lines)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(5)));
        fixture.ShowRelic();
        Grab(1, 2);
        fixture.Answers.Fail(Failure(failure));
        fixture.Repository.SendMultiGrabRequest().Read();
        Grab(3);
        // Only a lost post leads to a question, so in the other cases this container would be
        // handed to the wrong request.
        if (failure == "lost") fixture.Answers.Reply(HeldWithout([1]));

        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);

        Assert.Equal(lines, fixture.LogLines);
    }

    /// <summary>
    /// A poll brings a spirit of the same kind into slot 1, freed by the lost post, so the server's slot 1 holds what
    /// the grab took; the player may have grabbed the newcomer too, so that it is no longer shown.
    /// </summary>
    [Theory]
    [InlineData(false, "PostMultiGrab 1001 Spirit:2")]
    [InlineData(true, "PostMultiGrab 1001 Spirit:2,Spirit:1")]
    public void A_slot_that_took_a_new_spirit_since_counts_as_applied_and_an_unanswered_question_is_asked_again(
        bool newcomerGrabbed, string nextPost)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(5)));
        fixture.ShowRelic();
        Grab(1, 2);
        fixture.Answers.Fail(new NetworkException());
        fixture.Repository.SendMultiGrabRequest().Read();
        // The question itself gets no answer, so the send fails and the doubt remains: the next
        // send has to ask again before it posts.
        fixture.Answers.Fail(new NetworkException());
        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsFailure);
        fixture.Answers.Reply(new GetSpiritResponse { SpiritBornTime = 25, SpiritResult = [new("1", 1)] });
        Assert.True(fixture.Repository.GetSpirit().Read().IsSuccess);
        if (newcomerGrabbed) Grab(1);
        // The server shows all five slots filled. Slot 1 is explained by the newcomer, so its old
        // grab counts as applied, while slot 2 still holds the old spirit and is sent again. A
        // Spirit:1 after it in the post is the newcomer's own grab.
        fixture.Answers.Reply(HeldWithout());

        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);

        Assert.Equal(["PostMultiGrab 1001 Spirit:1,Spirit:2", "GetContainer 1001", "GetSpirit 1001", "GetContainer 1001", nextPost],
            fixture.Answers.Calls);
    }

    [Fact]
    public void Spirits_a_reload_shows_again_in_the_slots_of_a_lost_post_were_never_taken_so_the_grabs_go_out_again()
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(5)));
        fixture.ShowRelic();
        Grab(1, 2);
        fixture.Answers.Fail(new NetworkException());
        fixture.Repository.SendMultiGrabRequest().Read();
        fixture.Answers.Reply(HeldWithout());
        // Unlike a poll, a reload shows what the server held all along, so a filled slot 1 is no
        // newcomer here and both grabs count as never applied.
        Assert.True(fixture.Repository.ReloadScene().Read().IsSuccess);
        // A second container is needed because the reload used up the first and the send still
        // asks its own question.
        fixture.Answers.Reply(HeldWithout());

        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);

        Assert.Equal(["PostMultiGrab 1001 Spirit:1,Spirit:2", "GetContainer 1001", "GetContainer 1001", "PostMultiGrab 1001 Spirit:1,Spirit:2"],
            fixture.Answers.Calls);
    }

    [Fact]
    public void Grabs_put_back_in_one_relic_are_dropped_rather_than_posted_with_the_container_of_the_relic_entered_since()
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(5)), Body(OtherPumpkinUid, 21, CoinHeroes(5)));
        fixture.ShowRelic();
        Grab(1, 2);
        fixture.Answers.Fail(new NetworkException { NeverReachedServer = true });
        fixture.Repository.SendMultiGrabRequest().Read();

        // The unsent grabs are back in the queue at this point, and they belong to container 1001.
        // Posting them under 2001 would claim slots 1 and 2 of the wrong relic.
        fixture.Enter(OtherPumpkin);
        fixture.ShowRelic();
        Grab(4);
        fixture.Repository.SendMultiGrabRequest().Read();

        Assert.Equal(["PostMultiGrab 1001 Spirit:1,Spirit:2", "PostMultiGrab 2001 Spirit:4"], fixture.Answers.Calls);
        Assert.Equal(["2 grabs of container 1001 dropped after a lost post: container 2001 is current now"], fixture.CrashLines);
        // The 20 coins of the dropped grabs are taken back, which leaves the 10 of slot 4.
        Assert.Equal(10, (int)fixture.Player.GetPlayer().Coin);
    }

    [Fact]
    public void Grabs_whose_post_is_lost_after_the_player_left_the_relic_are_not_put_back()
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(5)), Body(OtherPumpkinUid, 21, CoinHeroes(5)));
        fixture.ShowRelic();
        Grab(1, 2);
        fixture.Answers.Fail(new NetworkException { NeverReachedServer = true });
        // Sent but not yet read. The failure is handled in Read below, when the other relic is
        // already current, and that is why the grabs are dropped instead of queued again.
        var send = fixture.Repository.SendMultiGrabRequest();
        fixture.Enter(OtherPumpkin);
        send.Read();

        fixture.Enter(Pumpkin);
        Grab(3);
        fixture.Repository.SendMultiGrabRequest().Read();

        // Slots 1 and 2 stay out of the later post even though the player is back in their relic.
        Assert.Equal(["PostMultiGrab 1001 Spirit:1,Spirit:2", "PostMultiGrab 1001 Spirit:3"], fixture.Answers.Calls);
        Assert.Single(fixture.CrashLines);
    }

    /// <summary>
    /// Zero health also sets the enemy id to 0, which logs the relic in without a monster; the coin
    /// spirit grabbed does no damage in either case.
    /// </summary>
    [Theory]
    [InlineData(0u, true)]
    [InlineData(MonsterHp, false)]
    public void The_reply_of_a_monster_relic_without_a_monster_asks_for_one(uint enemyHp, bool asks)
    {
        fixture.Login(Body(MonsterRelicUid, 31, CoinHeroes(3), enemyId: enemyHp == 0 ? 0 : MonsterId, enemyHp: enemyHp));
        var views = fixture.ShowRelic();
        Grab(1);

        fixture.Repository.SendMultiGrabRequest().Read();

        Assert.Equal(asks, views.Of("monster").Contains("monster wanted"));
    }
}
