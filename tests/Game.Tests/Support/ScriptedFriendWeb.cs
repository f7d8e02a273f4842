/*
 * Turns each friend call into a line of text and passes it, with the reply type, to the
 * ScriptedAnswers it was given, which notes the line and hands out the next answer. Answers go by
 * call order and not by operation, so a test scripts them in the order the calls will come, each
 * of the type that call casts it to.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;

namespace Script.Tests.Support;

/// <summary>A friend web that answers every call from the scripted answers, naming each call as it is made.</summary>
public sealed class ScriptedFriendWeb(ScriptedAnswers answers) : IFriendWeb
{
    public ResultYieldInstruction<GetFriendResponse> GetFriend() => answers.Next<GetFriendResponse>("GetFriend");

    /// <summary>
    /// Both arguments are noted, so a search for "Ann" with uid 0 reads "GetSearchFriend:Ann:0".
    /// </summary>
    public ResultYieldInstruction<GetSearchFriendResponse> GetSearchFriend(string name, uint searchUid) =>
        answers.Next<GetSearchFriendResponse>($"GetSearchFriend:{name}:{searchUid}");

    public ResultYieldInstruction<GetRecommendFriendResponse> GetRecommendFriend() => answers.Next<GetRecommendFriendResponse>("GetRecommendFriend");

    /// <summary>
    /// The list is joined by commas: 3 and 17 read "PostFriend:3,17", and an empty list leaves
    /// "PostFriend:".
    /// </summary>
    public ResultYieldInstruction<PostFriendResponse> PostFriend(List<uint> inviteList) =>
        answers.Next<PostFriendResponse>($"PostFriend:{string.Join(",", inviteList)}");

    public ResultYieldInstruction<PostGainMpAllResponse> PostGainMpAll(List<uint> friendUidList) =>
        answers.Next<PostGainMpAllResponse>($"PostGainMpAll:{string.Join(",", friendUidList)}");

    public ResultYieldInstruction<PostGiftMpAllResponse> PostGiftMpAll(List<uint> friendUidList) =>
        answers.Next<PostGiftMpAllResponse>($"PostGiftMpAll:{string.Join(",", friendUidList)}");

    public ResultYieldInstruction<PostGiftMpResponse> PostGiftMp(uint friendUid) => answers.Next<PostGiftMpResponse>($"PostGiftMp:{friendUid}");

    public ResultYieldInstruction<PostGainMpResponse> PostGainMp(uint friendUid) => answers.Next<PostGainMpResponse>($"PostGainMp:{friendUid}");

    public ResultYieldInstruction<NoContent> DeleteFriend(uint friendUid) => answers.Next<NoContent>($"DeleteFriend:{friendUid}");

    public ResultYieldInstruction<NoContent> DeleteInviteFriend(List<uint> friendUidList) =>
        answers.Next<NoContent>($"DeleteInviteFriend:{string.Join(",", friendUidList)}");

    public ResultYieldInstruction<NoContent> PostInviteFriend(uint friendUid) => answers.Next<NoContent>($"PostInviteFriend:{friendUid}");
}
