using Script.Data.Friend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Tests.Relic;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Social;

public sealed class FriendRepositoryTests
{
    private const long Now = 1_700_000_000;

    private readonly ScriptedAnswers answers = new();
    private readonly List<List<FriendShowData>> told = new();
    private readonly FriendRepository repository;

    public FriendRepositoryTests() =>
        repository = new FriendRepository(new FriendWeb(answers),
            new FixedTable<HeroTableData>(new() { [7] = new HeroTableData { Id = 7, Icon = "Head07" } }),
            new FixedTable<TitleTableData>(new()),
            new FixedTable<TrophyTableData>(new() { [1] = new TrophyTableData { Id = 1, LockIcon = "Lock", BronzeIcon = "Bronze", Title1 = 11 } }),
            new FixedTable<FrameTableData>(new() { [3] = new FrameTableData { Id = 3, Icon = "Frame03" } }),
            new ManualClock(DateTimeOffset.FromUnixTimeSeconds(Now)));

    [Fact]
    public void A_listener_registered_before_any_fetch_is_told_an_empty_list_at_once_and_then_every_fetch()
    {
        repository.RegisterFriendListener(new Listener(told)).ReadValue();
        Fetch(Body(1), Body(2));
        Fetch(Body(2));

        Assert.Equal([[], [1u, 2u], [1u, 2u]], told.Select(rows => rows.Select(row => row.Uid).ToArray()));
    }

    [Theory]
    [InlineData(Now - 1, 0, true)]
    [InlineData(Now, 0, false)]
    [InlineData(Now + 60, 0, false)]
    [InlineData(Now - 1, 1, false)]
    public void A_gift_may_be_sent_once_its_time_has_passed_and_none_was_sent(long sendGiftTime, byte tag, bool canSend)
    {
        Fetch(Body(1, sendGiftTime: (uint)sendGiftTime, tag: tag));

        Assert.Equal(canSend, Row().CanSend);
    }

    [Theory]
    [InlineData(3u, "Frame03")]
    [InlineData(0u, FriendRepository.NoFrameSprite)]
    public void A_row_shows_the_head_icon_the_frame_or_none_and_the_trophy_level_reached(uint frameId, string frame)
    {
        Fetch(Body(1, frameId: frameId));

        var row = Row();
        Assert.Equal(("Head07", frame, 1u), (row.IconSpriteName, row.FrameSpriteName, row.Uid));
        Assert.Equal("Lock", row.Trophies[1]);
    }

    [Fact]
    public void A_head_icon_without_a_hero_row_fails_the_fetch_and_tells_nobody()
    {
        repository.RegisterFriendListener(new Listener(told)).ReadValue();
        var body = Body(1);
        body.HeadIconId = 99;
        answers.Reply(new GetFriendResponse { FriendList = [body] });

        Assert.False(repository.FetchFriendData().Read().IsSuccess);
        Assert.Single(told);
    }

    private void Fetch(params FriendBody[] friends)
    {
        answers.Reply(new GetFriendResponse { FriendList = [.. friends], InviteList = [] });
        repository.FetchFriendData().ReadValue();
    }

    private FriendShowData Row()
    {
        repository.RegisterFriendListener(new Listener(told)).ReadValue();
        return told[^1].Single();
    }

    private static FriendBody Body(uint uid, uint sendGiftTime = 0, byte tag = 0, uint frameId = 3) => new()
    {
        Uid = uid, Name = $"Friend {uid}", HeadIconId = 7, HeadFrameId = frameId, SendGiftTime = sendGiftTime, SendGiftTag = tag, TitleList = [],
    };

    private sealed class Listener(List<List<FriendShowData>> told) : IFriendListListener
    {
        public void OnFriendListChanged(List<FriendShowData> rows) => told.Add(rows);
    }

    private sealed class FriendWeb(ScriptedAnswers answers) : IFriendWeb
    {
        public ResultYieldInstruction<GetFriendResponse> GetFriend() => answers.Next<GetFriendResponse>("GetFriend");

        public ResultYieldInstruction<GetSearchFriendResponse> GetSearchFriend(string name, uint searchUid) => throw new NotSupportedException();

        public ResultYieldInstruction<GetRecommendFriendResponse> GetRecommendFriend() => throw new NotSupportedException();

        public ResultYieldInstruction<PostFriendResponse> PostFriend(List<uint> inviteList) => throw new NotSupportedException();

        public ResultYieldInstruction<PostGainMpAllResponse> PostGainMpAll(List<uint> friendUidList) => throw new NotSupportedException();

        public ResultYieldInstruction<PostGiftMpAllResponse> PostGiftMpAll(List<uint> friendUidList) => throw new NotSupportedException();

        public ResultYieldInstruction<PostGiftMpResponse> PostGiftMp(uint friendUid) => throw new NotSupportedException();

        public ResultYieldInstruction<PostGainMpResponse> PostGainMp(uint friendUid) => throw new NotSupportedException();

        public ResultYieldInstruction<NoContent> DeleteFriend(uint friendUid) => throw new NotSupportedException();

        public ResultYieldInstruction<NoContent> DeleteInviteFriend(List<uint> friendUidList) => throw new NotSupportedException();

        public ResultYieldInstruction<NoContent> PostInviteFriend(uint friendUid) => throw new NotSupportedException();
    }
}
