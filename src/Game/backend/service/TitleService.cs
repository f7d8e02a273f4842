/*
 * Sends a player's title requests as form posts to PHP endpoints. Each method has Identity build
 * the form from uid, code, platform and server, adds a field of its own where the endpoint takes
 * one, and hands path and form to the inherited Post, whose type argument sets the response type.
 * The class holds no state, so the caller supplies the identity on each call.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class TitleService : FormService, ITitleService
{
    public TitleService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<GetTitleResponse> GetTitle(uint uid, string code, string platform, uint server) =>
        Post<GetTitleResponse>("/GetTitle.php", Identity(uid, code, platform, server));

    public ResultYieldInstruction<GetReviewTitleResponse> GetReviewTitle(uint uid, string code, string platform, uint server) =>
        Post<GetReviewTitleResponse>("/GetReviewTitle.php", Identity(uid, code, platform, server));

    /// <summary>
    /// Takes one title id per request; its counterpart PutTitleUnuse sends the identity alone, with
    /// no title named.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutTitleUse(uint uid, string code, string platform, uint server, uint titleId) =>
        Post<NoContent>("/PutTitleUse.php", Identity(uid, code, platform, server).Add("title_id", titleId));

    public ResultYieldInstruction<NoContent> PutTitleUnuse(uint uid, string code, string platform, uint server) =>
        Post<NoContent>("/PutTitleUnuse.php", Identity(uid, code, platform, server));

    /// <summary>
    /// titleIds is already text and goes out unchanged as title_data, so the caller must have
    /// serialized the list.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostTitleReward(uint uid, string code, string platform, uint server, string titleIds) =>
        Post<NoContent>("/PostTitleReward.php", Identity(uid, code, platform, server).Add("title_data", titleIds));
}
