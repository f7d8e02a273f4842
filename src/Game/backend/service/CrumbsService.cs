/*
 * Posts one crumb id together with the player's identity; the form field is the plural
 * "crumbs_id", and success carries only NoContent.
 */
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class CrumbsService : FormService, ICrumbsService
{
    public CrumbsService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<NoContent> PostCrumbs(uint uid, string code, string platform, uint server, uint crumbId) =>
        Post<NoContent>("/PostCrumbs.php", Identity(uid, code, platform, server).Add("crumbs_id", crumbId));
}
