/*
 * Covers visits to a friend's relics: drawing the scene from the home reply, grabbing its spirits,
 * posting the grabs and listing the friend's scenes. A test opens a visit through the fixture,
 * which makes it current; grabs credit the player at once and wait in a queue until
 * SendVisitMultiGrab posts them under that visit's uid. Much of the code concerns what becomes of
 * queued grabs and their credits when a post fails or the current visit changes. The calls the
 * fake web recorded, in order, are the main evidence.
 */
using Script.Data;
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Tests.Centers;
using Script.Tests.Relic;
using Script.Tools;
using static Script.Tests.Visit.VisitFixture;

namespace Script.Tests.Visit;

public class VisitTests
{
    /// <summary>
    /// With a power of 1.5, a coin hero's friend reward of 20 pays 30, so the coin totals below are
    /// multiples of 30.
    /// </summary>
    private readonly VisitFixture fixture = new(coinPower: 1.5f);

    [Fact]
    public void Spirits_the_visit_log_marks_as_grabbed_show_greyed_and_cannot_be_grabbed_again()
    {
        // Bit n of the visit log stands for slot n, and bit 0 is unused: 0b110 marks slots 1 and 2
        // and leaves slot 3 free.
        var relic = fixture.Visit(Friend, Home(701, 11, visitUid: 55, visitLog: 0b110));

        Assert.Equal([false, false, true], relic.Spirits.OrderBy(pair => pair.Key).Select(pair => pair.Value.CanGrab));
        foreach (var slot in new[] { 1, 2 })
            Assert.Equal("spirit has grabbed.", fixture.Repository.VisitGrabSpirit(slot).Read().ExceptionOrNull()!.Message);
        Assert.Equal(0, fixture.Player.GetPlayer().Coin);
    }

    [Fact]
    public void A_grab_pays_the_heros_friend_reward_times_the_multiplier_at_once_and_leaves_the_visit_log_alone()
    {
        fixture.Visit(Friend, Home(701, 11, visitUid: 55, visitLog: 0b110));

        var grab = fixture.Repository.VisitGrabSpirit(3).ReadValue();

        Assert.Equal(new VisitGrabShowData(new PaymentInfo(PaymentType.Coin, 30)), grab);
        Assert.Equal(30, fixture.Player.GetPlayer().Coin);
        // Had the grab been written into the log, bit 3 would make it 0b1110. The log stays as the
        // server sent it, so it can tell what the server has applied.
        Assert.Equal(0b110u, fixture.Center.GetCurrentVisit().VisitLog);
    }

    /// <summary>
    /// The pet stands in the container whose uid the reply names. 701 is the one shown, so partner
    /// 1201 appears as group 12, Cat; with 702 the group is 0 and the model empty.
    /// </summary>
    [Theory]
    [InlineData(701u, 12u, "Cat")]
    [InlineData(702u, 0u, "")]
    public void The_friends_relic_is_drawn_from_the_reply_with_the_pet_only_where_it_stands(
        uint partnerLocateUid, uint partnerGroup, string petModel)
    {
        var relic = fixture.Visit(Friend, Home(701, 31, visitUid: 55, partnerId: 1201, partnerLocateUid: partnerLocateUid,
            enemyId: MonsterId, enemyHp: 40));

        // A first visit knows no container of the friend yet and asks with container uid 0.
        Assert.Equal(["GetFriendHome 7 0"], fixture.Answers.Calls);
        Assert.Equal((3u, "Kitchen", 1u, 3u), (relic.GroupId, relic.RelicPath, relic.Level, relic.GroupType));
        Assert.Equal((2u, "Lamp"), (relic.ItemPosition, relic.ItemModel));
        // The time is the same in both cases; only the group and the model depend on where the pet
        // stands.
        Assert.Equal(new PartnerData(partnerGroup, petModel, SteppingClock.StartSeconds + 120), relic.PartnerData);
        // The health left, 40, comes from the reply, and the full health, 100, from the monster
        // table.
        Assert.Equal(new MonsterShowData("Ogre", 40, 100), relic.MonsterShowData);
        Assert.Equal("Hero2", relic.Spirits[2].SpiritModel);
        Assert.Equal(new Dictionary<DecorateType, string> { [DecorateType.Foreground] = "Tree" }, relic.DecorateTypeToModelDictionary);
    }

    [Fact]
    public void Asking_for_the_scene_shown_gives_an_empty_record_without_a_request_and_another_scene_is_fetched_by_its_uid()
    {
        fixture.Visit(Friend, Home(701, 11, visitUid: 55));
        // The switch below finds uid 702 through group 2, so the scene has to be known to the
        // center first.
        fixture.KnowScene(702, 21);

        // Friend 0 means the friend already being visited. Group 1 is the scene shown, so the
        // answer is an empty record with group 0, which a caller has to tell apart from a real
        // scene.
        var same = fixture.Repository.GetVisitRelicShowData(0, 1).ReadValue();
        var other = fixture.Switch(2, Home(702, 21, visitUid: 56));

        Assert.Equal(0u, same.GroupId);
        Assert.Equal(2u, other.GroupId);
        Assert.Equal(["GetFriendHome 7 0", "GetFriendHome 7 702"], fixture.Answers.Calls);
    }

    [Fact]
    public void A_send_posts_the_visits_grabs_in_order_and_posts_an_empty_list_when_none_are_queued_and_logs_only_the_grabs()
    {
        fixture.Visit(Friend, Home(701, 11, visitUid: 55));
        fixture.Grab(3, 1);

        fixture.Repository.SendVisitMultiGrab().ReadValue();
        fixture.Repository.SendVisitMultiGrab().ReadValue();

        // Grabs go out in the order they were made, not by slot. The first send empties the queue,
        // yet the second still posts. Skip(1) passes over the home request of the visit.
        Assert.Equal(["PostFriendMultiGrab 55 [Spirit:3,Spirit:1]", "PostFriendMultiGrab 55 []"], fixture.Answers.Calls.Skip(1));
        Assert.Equal(["2 grabs of visit 55 posted", "2 grabs of visit 55 applied"], fixture.LogLines);
    }

    [Fact]
    public void A_first_visit_of_another_friend_drops_the_grabs_not_yet_posted()
    {
        fixture.Visit(Friend, Home(701, 11, visitUid: 55));
        fixture.Grab(3);
        fixture.Visit(OtherFriend, Home(801, 11, visitUid: 66));

        fixture.Repository.SendVisitMultiGrab().ReadValue();

        // The post carries the new visit's uid, 66, so slot 3 of the first friend must not be in
        // it: it would be taken as a grab from the second friend's relic.
        Assert.Equal("PostFriendMultiGrab 66 []", fixture.Answers.Calls[^1]);
    }

    /// <summary>
    /// Three grabs credit 90. Unsent grabs are put back ahead of the new one and keep their
    /// credits. A refusal drops slots 1 and 2 and takes back their 60, leaving 30.
    /// </summary>
    [Theory]
    [InlineData("unsent", "[Spirit:1,Spirit:2,Spirit:3]", 90)]
    [InlineData("refused", "[Spirit:3]", 30)]
    public void Visit_grabs_of_a_post_that_never_reached_the_server_go_out_again_once_and_a_refusal_takes_its_credits_back(
        string failure, string nextPost, int coins)
    {
        fixture.Visit(Friend, Home(701, 11, visitUid: 55));
        fixture.Grab(1, 2);
        fixture.Answers.Fail(failure == "unsent"
            ? new NetworkException { NeverReachedServer = true }
            : new CorvaneException { ErrorMessage = "QEL_COM_005" });
        Assert.True(fixture.Repository.SendVisitMultiGrab().Read().IsFailure);
        fixture.Grab(3);

        fixture.Repository.SendVisitMultiGrab().ReadValue();
        // A second send shows that grabs put back leave the queue once they are posted.
        fixture.Repository.SendVisitMultiGrab().ReadValue();

        Assert.Equal(["PostFriendMultiGrab 55 [Spirit:1,Spirit:2]", "PostFriendMultiGrab 55 " + nextPost, "PostFriendMultiGrab 55 []"],
            fixture.Answers.Calls.Skip(1));
        Assert.Equal(coins, (int)fixture.Player.GetPlayer().Coin);
    }

    /// <summary>
    /// A plain NetworkException leaves open whether the post was applied, so the next send first
    /// fetches the home again and reads its visit log. With log 6, binary 110, slots 1 and 2 have
    /// arrived and only 3 is posted; with 0 all three go out.
    /// </summary>
    [Theory]
    [InlineData(0u, "[Spirit:1,Spirit:2,Spirit:3]")]
    [InlineData(6u, "[Spirit:3]")]
    public void Visit_grabs_of_a_post_of_unknown_outcome_go_out_again_only_where_the_visit_log_is_clear(uint visitLog, string nextPost)
    {
        fixture.Visit(Friend, Home(701, 11, visitUid: 55));
        fixture.Grab(1, 2);
        fixture.Answers.Fail(new NetworkException());
        Assert.True(fixture.Repository.SendVisitMultiGrab().Read().IsFailure);
        fixture.Grab(3);
        fixture.Answers.Reply(Home(701, 11, visitUid: 55, visitLog: visitLog));

        fixture.Repository.SendVisitMultiGrab().ReadValue();

        Assert.Equal(["PostFriendMultiGrab 55 [Spirit:1,Spirit:2]", $"GetFriendHome {Friend} 701", "PostFriendMultiGrab 55 " + nextPost],
            fixture.Answers.Calls.Skip(1));
        // The credits stay at 90 either way, since each grab counts on the server once, through
        // the first post or the second.
        Assert.Equal(90, (int)fixture.Player.GetPlayer().Coin);
    }

    /// <summary>
    /// Slot numbers mean something only within their own visit. Slots 1 and 2 belong to visit 55,
    /// and posting them under 56 would claim spirits of another scene, so they are dropped and the
    /// loss is reported.
    /// </summary>
    [Fact]
    public void Visit_grabs_put_back_are_dropped_rather_than_posted_with_the_visit_of_another_scene()
    {
        fixture.Visit(Friend, Home(701, 11, visitUid: 55));
        fixture.KnowScene(702, 21);
        fixture.Grab(1, 2);
        fixture.Answers.Fail(new NetworkException { NeverReachedServer = true });
        fixture.Repository.SendVisitMultiGrab().Read();
        fixture.Switch(2, Home(702, 21, visitUid: 56));
        fixture.Grab(3);

        fixture.Repository.SendVisitMultiGrab().ReadValue();

        Assert.Equal("PostFriendMultiGrab 56 [Spirit:3]", fixture.Answers.Calls[^1]);
        Assert.Equal(["2 grabs of visit 55 dropped after a lost post: visit 56 is current now"], fixture.CrashLines);
    }

    [Fact]
    public void The_friends_scenes_of_a_type_are_listed_once_each_by_group_and_a_scene_held_keeps_its_spirits()
    {
        fixture.Visit(Friend, Home(702, 21, visitUid: 56));
        // The reply is out of group order and holds two scenes that must not be listed for type 1:
        // container 31, whose group is of type 3, and container 41, an Event scene although its
        // group is of type 1.
        fixture.Answers.Reply(new List<SideInfoBody>
        {
            new() { Uid = 702, ContainerId = 21, SpiritAmount = 4 },
            new() { Uid = 701, ContainerId = 11, SpiritAmount = 9 },
            new() { Uid = 703, ContainerId = 31, SpiritAmount = 2 },
            new() { Uid = 704, ContainerId = 41, SpiritAmount = 1 },
        });

        var scenes = fixture.Repository.GetAllScene(1).ReadValue();

        Assert.Equal("GetFriendContainerSideInfo 7", fixture.Answers.Calls[^1]);
        Assert.Equal([(1u, 701u, 11u, "Photo1", "FF0000", 9), (2u, 702u, 21u, "Photo2", "00FF00", 4)],
            scenes.Select(scene => (scene.GroupId, scene.Uid, scene.ContainerId, scene.IconName, scene.TitleColor, scene.SpiritAmount)));
        // The list shows 4 spirits for scene 702, as the side info says, but the current visit
        // keeps the 3 from its home reply.
        Assert.Equal(3, fixture.Center.GetCurrentVisit().Spirits.Count);
    }

    /// <summary>
    /// Both calls look up the current visit before anything else can happen, so the failure comes
    /// back in the result and no request goes out.
    /// </summary>
    [Fact]
    public void Without_a_current_visit_grabs_and_sends_fail_and_post_nothing()
    {
        Assert.IsType<KeyNotFoundException>(fixture.Repository.VisitGrabSpirit(1).Read().ExceptionOrNull());
        Assert.IsType<KeyNotFoundException>(fixture.Repository.SendVisitMultiGrab().Read().ExceptionOrNull());
        Assert.Empty(fixture.Answers.Calls);
    }
}
