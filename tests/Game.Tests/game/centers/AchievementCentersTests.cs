/*
 * Pins down how the title and trophy centers keep award statuses in memory: which calls add,
 * replace or claim entries, and what a logout clears. No server is involved; a test fills a center
 * by login or setter, changes it and reads it back through the getters. Xunit creates a new
 * instance for each test, so no state passes between them.
 */
using Script.Data;
using Script.Source.Backend.Api;
using Script.Source.Game;

namespace Script.Tests.Centers;

public class AchievementCentersTests
{
    private readonly TitleCenter titles = new();
    private readonly TrophyCenter trophies = new();

    [Fact]
    public void Renewing_titles_gives_only_the_new_ones_in_list_order_and_keeps_the_status_of_known_ones()
    {
        titles.Login(2, [1, 2]);
        titles.ReceiveAward(2);

        // Title 2 is already known and the second 4 is a repeat, so [4, 2, 3, 4] yields [4, 3].
        // Title 2 must stay Received, or its award could be claimed again.
        var added = titles.RenewTitles([4, 2, 3, 4]);

        Assert.Equal([4u, 3u], added);
        Assert.Equal(AwardStatus.Received, titles.GetAllTitleAndStatus()[2]);
        Assert.Equal(AwardStatus.Award, titles.GetAllTitleAndStatus()[3]);
        Assert.Equal([1u, 2u, 3u, 4u], titles.GetAllTitleId().Order());
    }

    [Fact]
    public void Award_statuses_come_from_the_server_numbers_and_mark_the_statuses_as_fetched()
    {
        titles.Login(0, [1]);

        // The number 1 becomes Received and 0 becomes Award. Title 5 was not in the login list,
        // yet its status adds it.
        titles.SetAwardStatus(new Dictionary<uint, byte> { [1] = 1, [5] = 0 });

        Assert.True(titles.IsStatusSet);
        Assert.Equal(new Dictionary<uint, AwardStatus> { [1] = AwardStatus.Received, [5] = AwardStatus.Award },
            titles.GetAllTitleAndStatus());
    }

    [Fact]
    public void Title_logout_forgets_titles_title_in_use_and_fetched_flag()
    {
        titles.Login(3, [3]);
        titles.SetAwardStatus(new Dictionary<uint, byte>());
        // Moves the title in use from 3 to 4, so the 0 read after logout can only come from a
        // reset.
        titles.ChangeTitle(4);

        titles.Logout();

        Assert.Equal((false, 0u), (titles.IsStatusSet, titles.CurrentTitleId));
        Assert.Empty(titles.GetAllTitleAndStatus());
    }

    [Fact]
    public void Setting_trophies_replaces_the_level_maps_of_those_listed_and_keeps_the_others()
    {
        trophies.SetTrophies(Levels((1, AwardStatus.Award), (2, AwardStatus.Lock)));
        // Lists trophy 2 alone: it goes from Lock to Received, while trophy 1 keeps the Award of
        // the first call.
        trophies.SetTrophies(Levels((2, AwardStatus.Received)));

        Assert.True(trophies.IsSet);
        Assert.Equal(AwardStatus.Award, trophies.GetTrophyById(1)[TrophyType.Bronze]);
        Assert.Equal(AwardStatus.Received, trophies.GetTrophyById(2)[TrophyType.Bronze]);
    }

    [Fact]
    public void Claiming_a_trophy_level_shows_in_the_shared_level_maps_but_not_in_an_earlier_copy_of_one()
    {
        trophies.SetTrophies(Levels((1, AwardStatus.Award)));
        // The level maps reached through this result are the center's own, while GetTrophyById
        // copies one. After the claim, all[1] shows Received and the copy still shows Award, so
        // holders of a copy must read again.
        var all = trophies.GetTrophies();
        var one = trophies.GetTrophyById(1);

        trophies.ReceivedAward(1, TrophyType.Bronze);

        Assert.Equal(AwardStatus.Received, all[1][TrophyType.Bronze]);
        Assert.Equal(AwardStatus.Award, one[TrophyType.Bronze]);
    }

    [Fact]
    public void A_trophy_not_held_cannot_be_read_or_claimed_and_logout_forgets_every_trophy()
    {
        trophies.SetTrophies(Levels((1, AwardStatus.Award)));

        trophies.Logout();

        Assert.False(trophies.IsSet);
        Assert.Throws<KeyNotFoundException>(() => trophies.GetTrophyById(1));
        // Claiming does not create a missing trophy; it throws just as reading does.
        Assert.Throws<KeyNotFoundException>(() => trophies.ReceivedAward(1, TrophyType.Gold));
    }

    /// <summary>
    /// Only the bronze level varies; silver and gold start as Lock. New maps are built on each
    /// call, so a test cannot disturb another's input.
    /// </summary>
    private static Dictionary<uint, Dictionary<TrophyType, AwardStatus>> Levels(params (uint Id, AwardStatus Bronze)[] trophyStatuses)
    {
        var map = new Dictionary<uint, Dictionary<TrophyType, AwardStatus>>();
        foreach (var (id, bronze) in trophyStatuses)
            map[id] = new Dictionary<TrophyType, AwardStatus>
            {
                [TrophyType.Bronze] = bronze, [TrophyType.Silver] = AwardStatus.Lock, [TrophyType.Gold] = AwardStatus.Lock,
            };
        return map;
    }
}
