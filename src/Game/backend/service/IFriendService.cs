/*
 * Hides from callers how friend requests are written, including that lists travel as JSON text.
 * Methods for one friend take a uid, and those for several take a list, which becomes one request
 * and not one per friend.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of friends, invitations and magic-point gifts.</summary>
public interface IFriendService
{
    /// <summary>
    /// Pass 0 as searchUid to search without a uid; the implementation then sends that field empty.
    /// </summary>
    ResultYieldInstruction<GetSearchFriendResponse> GetSearchFriend(uint uid, string code, string platform, uint server, string name, uint searchUid);

    ResultYieldInstruction<GetRecommendFriendResponse> GetRecommendFriend(uint uid, string code, string platform, uint server);

    /// <summary>
    /// Takes the uids of the players to invite; PostInviteFriend takes a single friendUid instead.
    /// </summary>
    ResultYieldInstruction<PostFriendResponse> PostFriend(uint uid, string code, string platform, uint server, List<uint> inviteList);

    ResultYieldInstruction<PostGainMpAllResponse> PostGainMpAll(uint uid, string code, string platform, uint server, List<uint> friendUidList);

    ResultYieldInstruction<PostGiftMpAllResponse> PostGiftMpAll(uint uid, string code, string platform, uint server, List<uint> friendUidList);

    ResultYieldInstruction<PostGiftMpResponse> PostGiftMp(uint uid, string code, string platform, uint server, uint friendUid);

    ResultYieldInstruction<PostGainMpResponse> PostGainMp(uint uid, string code, string platform, uint server, uint friendUid);

    ResultYieldInstruction<NoContent> DeleteFriend(uint uid, string code, string platform, uint server, uint friendUid);

    /// <summary>
    /// The list holds uids of players whose invitations are to be removed; DeleteFriend handles a
    /// friend.
    /// </summary>
    ResultYieldInstruction<NoContent> DeleteInviteFriend(uint uid, string code, string platform, uint server, List<uint> friendUidList);

    ResultYieldInstruction<GetFriendResponse> GetFriend(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<NoContent> PostInviteFriend(uint uid, string code, string platform, uint server, uint friendUid);
}
