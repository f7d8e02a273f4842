/*
 * Turns friend searches, invitations, friend removal and magic-point gifts into form posts that
 * begin with the Identity fields. Calls about one friend add a single number, while calls about
 * several friends add one field holding a JSON array made from the list. The inherited Post adds
 * the domain and hands the request to the factory, whose instruction goes straight back to the
 * caller.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class FriendService : FormService, IFriendService
{
    public FriendService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    /// <summary>
    /// A searchUid of 0 means that no uid is searched for and goes out as an empty s_uid, while 42
    /// goes out as "42". The name is added in both cases, so a search by name passes 0 for the uid.
    /// </summary>
    public ResultYieldInstruction<GetSearchFriendResponse> GetSearchFriend(uint uid, string code, string platform, uint server, string name, uint searchUid) =>
        Post<GetSearchFriendResponse>("/GetSearchFriend.php", Identity(uid, code, platform, server).Add("name", name).Add("s_uid", searchUid == 0 ? "" : searchUid.ToString(CultureInfo.InvariantCulture)));

    public ResultYieldInstruction<GetRecommendFriendResponse> GetRecommendFriend(uint uid, string code, string platform, uint server) =>
        Post<GetRecommendFriendResponse>("/GetRecommendFriend.php", Identity(uid, code, platform, server));

    /// <summary>
    /// Takes uids in a list and sends them as one form field, so inviting several players costs a
    /// single request.
    /// </summary>
    public ResultYieldInstruction<PostFriendResponse> PostFriend(uint uid, string code, string platform, uint server, List<uint> inviteList)
    {
        // A list of 12 and 34 becomes [12,34], and an empty list becomes [], which is still sent.
        var json = JsonSerializer.Serialize(inviteList);
        // Runs in builds with the DEBUG symbol only; the text is kept in a variable so that the
        // line shows exactly what is sent.
        Debug.WriteLine(json);
        return Post<PostFriendResponse>("/PostFriend.php", Identity(uid, code, platform, server).Add("inviet_id_data", json));
    }

    /// <summary>
    /// Shares the fuid_data field with PostGiftMpAll, so the path decides whether points are
    /// collected or given.
    /// </summary>
    public ResultYieldInstruction<PostGainMpAllResponse> PostGainMpAll(uint uid, string code, string platform, uint server, List<uint> friendUidList) =>
        Post<PostGainMpAllResponse>("/PostGainMPAll.php", Identity(uid, code, platform, server).Add("fuid_data", JsonSerializer.Serialize(friendUidList)));

    public ResultYieldInstruction<PostGiftMpAllResponse> PostGiftMpAll(uint uid, string code, string platform, uint server, List<uint> friendUidList) =>
        Post<PostGiftMpAllResponse>("/PostGiftMPAll.php", Identity(uid, code, platform, server).Add("fuid_data", JsonSerializer.Serialize(friendUidList)));

    /// <summary>
    /// The form for a single friend: a plain number in f_uid, not a JSON array as in PostGiftMpAll.
    /// </summary>
    public ResultYieldInstruction<PostGiftMpResponse> PostGiftMp(uint uid, string code, string platform, uint server, uint friendUid) =>
        Post<PostGiftMpResponse>("/PostGiftMP.php", Identity(uid, code, platform, server).Add("f_uid", friendUid));

    public ResultYieldInstruction<PostGainMpResponse> PostGainMp(uint uid, string code, string platform, uint server, uint friendUid) =>
        Post<PostGainMpResponse>("/PostGainMP.php", Identity(uid, code, platform, server).Add("f_uid", friendUid));

    public ResultYieldInstruction<NoContent> DeleteFriend(uint uid, string code, string platform, uint server, uint friendUid) =>
        Post<NoContent>("/DeleteFriend.php", Identity(uid, code, platform, server).Add("f_uid", friendUid));

    /// <summary>
    /// Uses the same field name and array form as PostFriend, so a change to either on the server
    /// side touches both methods.
    /// </summary>
    public ResultYieldInstruction<NoContent> DeleteInviteFriend(uint uid, string code, string platform, uint server, List<uint> friendUidList) =>
        Post<NoContent>("/DeleteInviteFriend.php", Identity(uid, code, platform, server).Add("inviet_id_data", JsonSerializer.Serialize(friendUidList)));

    public ResultYieldInstruction<GetFriendResponse> GetFriend(uint uid, string code, string platform, uint server) =>
        Post<GetFriendResponse>("/GetFriend.php", Identity(uid, code, platform, server));

    public ResultYieldInstruction<NoContent> PostInviteFriend(uint uid, string code, string platform, uint server, uint friendUid) =>
        Post<NoContent>("/PostInviteFriend.php", Identity(uid, code, platform, server).Add("f_uid", friendUid));
}
