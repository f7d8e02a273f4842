/*
 * Pins down what the webs send to the server, from a table with a call, path, reply type and form
 * fields per row. Each test builds Webs over a fixed identity, a fixed domain and usually a
 * recording factory that it inspects, so requests are captured and not sent. One theory runs the
 * rows, another passes null texts, and a reflection test compares the table with the operations
 * Webs offers. The last two tests show that identity and base URL are read again at each call.
 */
using System.Net;
using System.Text;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using static Script.Source.Backend.Api.GrabData;

namespace Script.Tests.Backend;

public class ServerApiCatalogueTests
{
    private const string Base = "https://game.test";

    /// <summary>
    /// These are the values FixedApiSetting returns, in form order, and the two must change
    /// together. The field has to stay above the endpoints table: static fields are initialized in
    /// textual order, and Post reads it while the table is built.
    /// </summary>
    private static readonly string[] identity = ["uid=42", "code=c0de", "platform=android", "server=7"];

    /// <summary>
    /// Call returns object because the reply types differ from row to row. Reply is the type the
    /// factory must be asked for, and Fields holds the decoded "name=value" texts in the order they
    /// are sent.
    /// </summary>
    private sealed record Endpoint(Func<Webs, object> Call, string Method, string Path, Type Reply, string[] Fields);

    /// <summary>
    /// Puts the identity before the call's own fields, so GetContainer(5) expects uid=42,
    /// code=c0de, platform=android, server=7 and then container_uid=5.
    /// </summary>
    private static Endpoint Post<T>(Func<Webs, object> call, string path, params string[] own) => new(call, "POST", path, typeof(T), [.. identity, .. own]);

    /// <summary>
    /// Takes the whole form for calls that do not start with the full identity. Creating a user
    /// sends no uid or code, and binding an account puts type and key between code and platform.
    /// </summary>
    private static Endpoint Form<T>(Func<Webs, object> call, string path, params string[] all) => new(call, "POST", path, typeof(T), all);

    private static Endpoint Get<T>(Func<Webs, object> call, string path) => new(call, "GET", path, typeof(T), []);

    /// <summary>
    /// The first word of a key must be the operation's name, since the completeness test compares
    /// it; words after a space only tell apart rows of one operation. Keys must differ, because
    /// with this initializer a later row silently replaces an earlier one. The rows also fix how
    /// values are written: a search uid of 0 is sent as an empty s_uid while 99 is sent as 99,
    /// false becomes "False", lists become JSON such as [3,17], and an empty list becomes [].
    /// </summary>
    private static readonly Dictionary<string, Endpoint> endpoints = new()
    {
        ["GetContainerSideInfo"] = Post<Dictionary<string, int>>(w => w.Container.GetContainerSideInfo(), "/GetContainerSideInfo.php"),
        ["GetContainer"] = Post<GetContainerResponse>(w => w.Container.GetContainer(5), "/GetContainer.php", "container_uid=5"),
        ["GetContainerById"] = Post<GetContainerByIdResponse>(w => w.Container.GetContainerById(12), "/GetContainerByID.php", "container_id=12"),
        ["PostContainerLevelUp"] = Post<NoContent>(w => w.Container.PostContainerLevelUp(), "/PostContainerLevelUp.php"),
        ["PostContainerUnlock"] = Post<NoContent>(w => w.Container.PostContainerUnlock(3), "/PostContainerUnlock.php", "container_id=3"),

        ["PostCrumbs"] = Post<NoContent>(w => w.Crumbs.PostCrumbs(161), "/PostCrumbs.php", "crumbs_id=161"),

        ["PostDecorate"] = Post<NoContent>(w => w.Decorate.PostDecorate(8), "/PostDecorate.php", "decorate_id=8"),
        ["PutDecorateUse"] = Post<NoContent>(w => w.Decorate.PutDecorateUse(8), "/PutDecorateUse.php", "decorate_id=8"),
        ["PutDecorateUnuse"] = Post<NoContent>(w => w.Decorate.PutDecorateUnuse(5, 2), "/PutDecorateUnuse.php", "container_uid=5", "decorate_place=2"),

        ["DeleteUser"] = Post<NoContent>(w => w.Environment.DeleteUser(), "/DeleteUser.php"),
        ["PostPlayTime"] = Post<NoContent>(w => w.Environment.PostPlayTime(-15), "/PostPlayTime.php", "play_time_sec=-15"),
        ["GetUpdateInfo"] = Get<GetUpdateInfoResponse>(w => w.Environment.GetUpdateInfo(), "/UpdateInfo.json"),
        ["GetTableJson"] = Get<string>(w => w.Environment.GetTableJson("Hero"), "/Json/Hero.json"),
        ["GetTableJson escapes a name from the server"] = Get<string>(w => w.Environment.GetTableJson("../Hero?x"), "/Json/..%2FHero%3Fx.json"),
        ["GetSpirit"] = Post<GetSpiritResponse>(w => w.Environment.GetSpirit(5), "/GetSpirit.php", "container_uid=5"),
        ["GetBuff"] = Post<GetBuffResponse>(w => w.Environment.GetBuff(5), "/GetBuff.php", "container_uid=5"),
        ["GetEnemy"] = Post<GetEnemyResponse>(w => w.Environment.GetEnemy(12), "/GetEnemy.php", "container_id=12"),
        ["PostMultiGrab"] = Post<PostMultiGrabResponse>(w => w.Environment.PostMultiGrab(5, [new GrabData(GrabType.Spirit, 3), new GrabData(GrabType.AdvertisementTime, 4)]),
            "/PostMultiGrab.php", "container_uid=5", "grab_data=[{\"typ\":4,\"idx\":3},{\"typ\":15,\"idx\":4}]"),
        ["PostAdView"] = Post<NoContent>(w => w.Environment.PostAdView(7, false), "/PostAdView.php", "idx=7", "result=False"),
        ["PostAdView rewarded"] = Post<NoContent>(w => w.Environment.PostAdView(1, true), "/PostAdView.php", "idx=1", "result=True"),
        ["PostCreateUserPassword"] = Form<PostCreateUserResponse>(w => w.Environment.PostCreateUserPassword("me@x", "s e&cret"), "/PostCreateUser.php",
            "type=pwd", "key=", "accu=me@x", "pwd=s e&cret", "platform=android", "server=7"),
        ["PostCreateUserSocial"] = Form<PostCreateUserResponse>(w => w.Environment.PostCreateUserSocial("fb", "K1"), "/PostCreateUser.php",
            "type=fb", "key=K1", "accu=", "pwd=", "platform=android", "server=7"),
        ["PostBindAccount"] = Form<NoContent>(w => w.Environment.PostBindAccount("gp", "G9"), "/PostBindAccount.php",
            "uid=42", "code=c0de", "type=gp", "key=G9", "platform=android", "server=7"),
        ["GetInheritPassword"] = Form<GetInheritResponse>(w => w.Environment.GetInheritPassword("me", "pw"), "/GetInherit.php",
            "type=pwd", "key=", "accu=me", "pwd=pw", "platform=android", "server=7"),
        ["GetInheritSocial"] = Form<GetInheritResponse>(w => w.Environment.GetInheritSocial("ak", "A7"), "/GetInherit.php",
            "type=ak", "key=A7", "accu=", "pwd=", "platform=android", "server=7"),
        ["GetMessageBoard"] = Post<Dictionary<string, string>>(w => w.Environment.GetMessageBoard(), "/GetMessageBoard.php"),

        ["PutFrameUse"] = Post<NoContent>(w => w.Frame.PutFrameUse(4), "/PutFrameUse.php", "frame_id=4"),
        ["PutFrameUnuse"] = Post<NoContent>(w => w.Frame.PutFrameUnuse(), "/PutFrameUnuse.php"),
        ["PostFrame"] = Post<NoContent>(w => w.Frame.PostFrame(4), "/PostFrame.php", "frame_id=4"),

        ["GetSearchFriend by name"] = Post<GetSearchFriendResponse>(w => w.Friend.GetSearchFriend("南瓜", 0), "/GetSearchFriend.php", "name=南瓜", "s_uid="),
        ["GetSearchFriend by uid"] = Post<GetSearchFriendResponse>(w => w.Friend.GetSearchFriend("0000000099", 99), "/GetSearchFriend.php", "name=0000000099", "s_uid=99"),
        ["GetRecommendFriend"] = Post<GetRecommendFriendResponse>(w => w.Friend.GetRecommendFriend(), "/GetRecommendFriend.php"),
        ["PostFriend"] = Post<PostFriendResponse>(w => w.Friend.PostFriend([3, 17]), "/PostFriend.php", "inviet_id_data=[3,17]"),
        ["PostGainMpAll"] = Post<PostGainMpAllResponse>(w => w.Friend.PostGainMpAll([9]), "/PostGainMPAll.php", "fuid_data=[9]"),
        ["PostGiftMpAll"] = Post<PostGiftMpAllResponse>(w => w.Friend.PostGiftMpAll([9, 10]), "/PostGiftMPAll.php", "fuid_data=[9,10]"),
        ["PostGiftMp"] = Post<PostGiftMpResponse>(w => w.Friend.PostGiftMp(9), "/PostGiftMP.php", "f_uid=9"),
        ["PostGainMp"] = Post<PostGainMpResponse>(w => w.Friend.PostGainMp(9), "/PostGainMP.php", "f_uid=9"),
        ["DeleteFriend"] = Post<NoContent>(w => w.Friend.DeleteFriend(9), "/DeleteFriend.php", "f_uid=9"),
        ["DeleteInviteFriend"] = Post<NoContent>(w => w.Friend.DeleteInviteFriend([]), "/DeleteInviteFriend.php", "inviet_id_data=[]"),
        ["GetFriend"] = Post<GetFriendResponse>(w => w.Friend.GetFriend(), "/GetFriend.php"),
        ["PostInviteFriend"] = Post<NoContent>(w => w.Friend.PostInviteFriend(9), "/PostInviteFriend.php", "f_uid=9"),

        ["PostUpgradeItem"] = Post<NoContent>(w => w.Item.PostUpgradeItem(5, 31), "/PostUpgradeItem.php", "container_uid=5", "item_id=31"),
        ["PutContainerUseItem"] = Post<NoContent>(w => w.Item.PutContainerUseItem(5, 31), "/PutContainerUseItem.php", "container_uid=5", "item_id=31"),
        ["PutContainerUnuseItem"] = Post<NoContent>(w => w.Item.PutContainerUnuseItem(5), "/PutContainerUnuseItem.php", "container_uid=5"),

        ["GetMail"] = Post<GetMailResponse>(w => w.Mail.GetMail(), "/GetMail.php"),
        ["GetAnnouncement"] = Post<GetAnnouncementResponse>(w => w.Mail.GetAnnouncement(), "/GetAnnouncement.php"),
        ["PostMail"] = Post<NoContent>(w => w.Mail.PostMail([1, 2]), "/PostMail.php", "mail_data=[1,2]"),
        ["PostAnnouncement"] = Post<NoContent>(w => w.Mail.PostAnnouncement(6), "/PostAnnouncement.php", "announcment_id=6"),
        ["DeleteMail"] = Post<NoContent>(w => w.Mail.DeleteMail([2]), "/DeleteMail.php", "mail_data=[2]"),

        ["GetRank"] = Post<GetRankResponse>(w => w.NewYear.GetRank(), "/GetRank.php"),
        ["GetServerNewYearCoin"] = Post<GetServerNewYearCoinResponse>(w => w.NewYear.GetServerNewYearCoin(), "/GetServerNewYearCoin.php"),

        ["PutPartnerUnuse"] = Post<PutPartnerUnuseResponse>(w => w.Partner.PutPartnerUnuse(), "/PutPartnerUnuse.php"),
        ["GetPartnerPlace"] = Post<GetPartnerPlaceResponse>(w => w.Partner.GetPartnerPlace(), "/GetPartnerPlace.php"),
        ["PutPartnerUse"] = Post<PutPartnerUseResponse>(w => w.Partner.PutPartnerUse(21), "/PutPartnerUse.php", "pt_uid=21"),
        ["PostPartnerLevelUp"] = Post<PostPartnerLevelUpResponse>(w => w.Partner.PostPartnerLevelUp(21), "/PostPartnerLevelUp.php", "pt_uid=21"),
        ["PostBuyPartner"] = Post<PostBuyPartnerResponse>(w => w.Partner.PostBuyPartner(2), "/PostBuyPartner.php", "pt_id=2"),

        ["PutPlayerIcon"] = Post<NoContent>(w => w.Player.PutPlayerIcon(82), "/PutPlayerIcon.php", "spirit_id=82"),
        ["PutPlayerMessage"] = Post<NoContent>(w => w.Player.PutPlayerMessage("hi & bye"), "/PutPlayerMessage.php", "message=hi & bye"),
        ["PutPlayerName"] = Post<NoContent>(w => w.Player.PutPlayerName("南瓜"), "/PutPlayerName.php", "name=南瓜"),

        ["PostShop"] = Post<NoContent>(w => w.Shop.PostShop(11), "/PostShop.php", "shop_id=11"),

        ["PostTheme"] = Post<NoContent>(w => w.Theme.PostTheme(3), "/PostTheme.php", "theme_id=3"),
        ["PutThemeUse"] = Post<NoContent>(w => w.Theme.PutThemeUse(3), "/PutThemeUse.php", "theme_id=3"),
        ["PutThemeUnuse"] = Post<NoContent>(w => w.Theme.PutThemeUnuse(), "/PutThemeUnuse.php"),

        ["GetTitle"] = Post<GetTitleResponse>(w => w.Title.GetTitle(), "/GetTitle.php"),
        ["GetReviewTitle"] = Post<GetReviewTitleResponse>(w => w.Title.GetReviewTitle(), "/GetReviewTitle.php"),
        ["PutTitleUse"] = Post<NoContent>(w => w.Title.PutTitleUse(14), "/PutTitleUse.php", "title_id=14"),
        ["PutTitleUnuse"] = Post<NoContent>(w => w.Title.PutTitleUnuse(), "/PutTitleUnuse.php"),
        ["PostTitleReward"] = Post<NoContent>(w => w.Title.PostTitleReward([3, 17]), "/PostTitleReward.php", "title_data=[3,17]"),
        ["PostTitleReward of none"] = Post<NoContent>(w => w.Title.PostTitleReward([]), "/PostTitleReward.php", "title_data=[]"),

        ["GetSpiritTool"] = Post<GetSpiritToolResponse>(w => w.Tools.GetSpiritTool(5), "/GetSpiritTool.php", "container_uid=5"),
        ["GetBuffTool"] = Post<GetBuffToolResponse>(w => w.Tools.GetBuffTool(5), "/GetBuffTool.php", "container_uid=5"),
        ["PostEmptyDataRepos"] = Post<NoContent>(w => w.Tools.PostEmptyDataRepos("GetMail", 1700000000), "/PostEmptyDataRepos.php", "repos_name=GetMail", "client_time=1700000000"),

        ["GetTrophy"] = Post<GetTrophyResponse>(w => w.Trophy.GetTrophy(), "/GetTrophy.php"),
        ["PostTrophyReward"] = Post<NoContent>(w => w.Trophy.PostTrophyReward([new TrophyData(12, TrophyType.Bronze), new TrophyData(3, TrophyType.Silver)]),
            "/PostTrophyReward.php", "throphy_data=[{\"throphy_id\":12,\"rank\":8},{\"throphy_id\":3,\"rank\":9}]"),

        ["GetFriendContainerSideInfo"] = Post<List<SideInfoBody>>(w => w.Visit.GetFriendContainerSideInfo(9), "/GetFriendContainerSideInfo.php", "f_uid=9"),
        ["GetFriendHome"] = Post<GetFriendHomeResponse>(w => w.Visit.GetFriendHome(9, 5), "/GetFriendHome.php", "f_uid=9", "container_uid=5"),
        ["PostFriendMultiGrab"] = Post<NoContent>(w => w.Visit.PostFriendMultiGrab(77, [new GrabData(GrabType.Coin, 2)]), "/PostFriendMultiGrab.php",
            "visit_uid=77", "grab_data=[{\"typ\":6,\"idx\":2}]"),
    };

    /// <summary>
    /// Only the names go to xUnit, which can show them as test cases; the test looks up the
    /// delegates by name.
    /// </summary>
    public static TheoryData<string> Endpoints => new(endpoints.Keys);

    [Theory]
    [MemberData(nameof(Endpoints))]
    public void Every_call_sends_its_path_and_its_fields_in_order(string name)
    {
        var endpoint = endpoints[name];
        var factory = new RecordingFactory();

        // The returned wait is ignored, as the recording factory only ever gives a "not sent"
        // failure. What counts is the request it kept.
        endpoint.Call(new Webs(new FixedApiSetting(), new FixedDomain(Base), factory));

        // Fails as well when a call creates no request or more than one.
        var (request, reply) = Assert.Single(factory.Created);
        Assert.Equal(endpoint.Method, request.Method.Method);
        Assert.Equal(Base + endpoint.Path, request.Url);
        // Compared as a sequence, so a field in the wrong place fails just like a wrong value.
        Assert.Equal(endpoint.Fields, DecodedFields(request.UploadBytes.ToArray()));
        Assert.Equal(endpoint.Reply, reply);
        // A GET must carry no content type, in keeping with its empty field list.
        Assert.Equal(endpoint.Method == "GET" ? "" : "application/x-www-form-urlencoded", request.UploadContentType);
    }

    /// <summary>
    /// Gives null both for a wait that is still open and for one that succeeded, so the type check
    /// in the test rejects either.
    /// </summary>
    private static Exception? FailureAtOnce<T>(ResultYieldInstruction<T> wait) => wait.IsWaiting ? null : wait.Current.ExceptionOrNull();

    /// <summary>
    /// Each key is the operation, a space and the name of the parameter that gets null. The second
    /// word is the expected ParamName, so renaming a parameter in the webs means renaming it here.
    /// </summary>
    private static readonly Dictionary<string, Func<Webs, Exception?>> nullTexts = new()
    {
        ["GetTableJson tableName"] = w => FailureAtOnce(w.Environment.GetTableJson(null!)),
        ["PostCreateUserPassword account"] = w => FailureAtOnce(w.Environment.PostCreateUserPassword(null!, "pw")),
        ["GetInheritPassword password"] = w => FailureAtOnce(w.Environment.GetInheritPassword("me", null!)),
        ["PostCreateUserSocial type"] = w => FailureAtOnce(w.Environment.PostCreateUserSocial(null!, "K1")),
        ["GetInheritSocial key"] = w => FailureAtOnce(w.Environment.GetInheritSocial("fb", null!)),
        ["PostBindAccount key"] = w => FailureAtOnce(w.Environment.PostBindAccount("gp", null!)),
        ["GetSearchFriend name"] = w => FailureAtOnce(w.Friend.GetSearchFriend(null!, 99)),
        ["PutPlayerMessage message"] = w => FailureAtOnce(w.Player.PutPlayerMessage(null!)),
        ["PutPlayerName name"] = w => FailureAtOnce(w.Player.PutPlayerName(null!)),
        ["PostEmptyDataRepos methodName"] = w => FailureAtOnce(w.Tools.PostEmptyDataRepos(null!, 1)),
    };

    public static TheoryData<string> NullTexts => new(nullTexts.Keys);

    [Theory]
    [MemberData(nameof(NullTexts))]
    public void A_null_text_fails_the_call_as_a_result_naming_the_argument_and_sends_nothing(string call)
    {
        var factory = new RecordingFactory();

        // A call that threw directly would fail the test here: the exception has to come inside
        // the returned result.
        var failure = nullTexts[call](new Webs(new FixedApiSetting(), new FixedDomain(Base), factory));

        // For "GetTableJson tableName" the part after the space, tableName, must be the
        // exception's ParamName.
        Assert.Equal(call.Split(' ')[1], Assert.IsType<ArgumentNullException>(failure).ParamName);
        Assert.Empty(factory.Created);
    }

    [Fact]
    public void The_catalogue_has_a_row_for_every_operation_of_the_seventeen_webs()
    {
        var areas = typeof(Webs).GetProperties();
        // Collected in a set, so overloads with the same name count once and need one row between
        // them.
        var operations = areas.SelectMany(area => area.PropertyType.GetMethods().Select(method => method.Name)).ToHashSet();
        // Cuts a key at its first space, so "GetSearchFriend by name" and "GetSearchFriend by uid"
        // both stand for GetSearchFriend.
        var rows = endpoints.Keys.Select(key => key.Split(' ')[0]).ToHashSet();

        // Adding a web or an operation means raising these counts, and a new operation needs a row
        // in the table too.
        Assert.Equal(17, areas.Length);
        Assert.Equal(73, operations.Count);
        // Both sides are sorted because a hash set promises no order and the comparison goes item
        // by item.
        Assert.Equal(operations.Order(), rows.Order());
    }

    [Fact]
    public void The_identity_is_read_afresh_at_every_call_in_form_order()
    {
        var setting = new FixedApiSetting();
        var webs = new Webs(setting, new FixedDomain(Base), new RecordingFactory());

        // Called twice, so an identity kept from the first call would leave the second four reads
        // missing.
        webs.Mail.GetMail();
        webs.Mail.GetMail();

        Assert.Equal(["Uid", "Code", "Platform", "Server", "Uid", "Code", "Platform", "Server"], setting.Reads);
    }

    [Fact]
    public void The_base_url_is_read_at_every_call()
    {
        var domain = new FixedDomain(Base);
        var factory = new RecordingFactory();
        var webs = new Webs(new FixedApiSetting(), domain, factory);

        webs.Mail.GetMail();
        // Changed on the same object between two calls of the same webs: a URL stored when Webs
        // was built would show up as game.test twice.
        domain.Domain = "https://other.test";
        webs.Mail.GetMail();

        Assert.Equal(["https://game.test/GetMail.php", "https://other.test/GetMail.php"], factory.Created.Select(c => c.Request.Url));
    }

    private static string[] DecodedFields(byte[] body)
    {
        // Splitting an empty text still gives one empty field, which has no equals sign and would
        // make the slicing below throw.
        if (body.Length == 0) return [];
        // Splits before decoding, so an encoded ampersand stays inside its value:
        // "message=hi+%26+bye" becomes "message=hi & bye". ASCII is enough, as form encoding
        // writes other characters as percent escapes.
        return Encoding.ASCII.GetString(body).Split('&').Select(field =>
        {
            // The first equals sign ends the name, and an empty value is kept, so "key=" stays
            // "key=".
            var equals = field.IndexOf('=');
            return WebUtility.UrlDecode(field[..equals]) + "=" + WebUtility.UrlDecode(field[(equals + 1)..]);
        }).ToArray();
    }
}
