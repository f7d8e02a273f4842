/*
 * Sends a shop purchase as a form post made of the Identity fields and the shop_id, with no typed
 * data in the reply.
 */
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class ShopService : FormService, IShopService
{
    public ShopService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<NoContent> PostShop(uint uid, string code, string platform, uint server, uint shopId) =>
        Post<NoContent>("/PostShop.php", Identity(uid, code, platform, server).Add("shop_id", shopId));
}
