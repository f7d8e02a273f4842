/*
 * Posts trophy requests as forms: Identity supplies the player's fields and the inherited Post
 * sends them to the endpoint and types the response.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class TrophyService : FormService, ITrophyService
{
    public TrophyService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<GetTrophyResponse> GetTrophy(uint uid, string code, string platform, uint server) =>
        Post<GetTrophyResponse>("/GetTrophy.php", Identity(uid, code, platform, server));

    /// <summary>
    /// trophyList must arrive serialized. The key throphy_data is what the server receives, so
    /// respelling it here alone would change the request.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostTrophyReward(uint uid, string code, string platform, uint server, string trophyList) =>
        Post<NoContent>("/PostTrophyReward.php", Identity(uid, code, platform, server).Add("throphy_data", trophyList));
}
