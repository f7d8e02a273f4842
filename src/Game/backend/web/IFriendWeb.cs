using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of friends, invitations and magic-point gifts, sent with the stored identity.</summary>
public interface IFriendWeb
{
    /// <summary>A <paramref name="searchUid"/> of 0 searches by name alone.</summary>
    ResultYieldInstruction<GetSearchFriendResponse> GetSearchFriend(string name, uint searchUid);

    ResultYieldInstruction<GetRecommendFriendResponse> GetRecommendFriend();

    /// <summary>Accepts the invitations with these ids.</summary>
    ResultYieldInstruction<PostFriendResponse> PostFriend(List<uint> inviteList);

    ResultYieldInstruction<PostGainMpAllResponse> PostGainMpAll(List<uint> friendUidList);

    ResultYieldInstruction<PostGiftMpAllResponse> PostGiftMpAll(List<uint> friendUidList);

    ResultYieldInstruction<PostGiftMpResponse> PostGiftMp(uint friendUid);

    ResultYieldInstruction<PostGainMpResponse> PostGainMp(uint friendUid);

    ResultYieldInstruction<NoContent> DeleteFriend(uint friendUid);

    /// <summary>Declines the invitations with these ids.</summary>
    ResultYieldInstruction<NoContent> DeleteInviteFriend(List<uint> friendUidList);

    ResultYieldInstruction<GetFriendResponse> GetFriend();

    ResultYieldInstruction<NoContent> PostInviteFriend(uint friendUid);
}
