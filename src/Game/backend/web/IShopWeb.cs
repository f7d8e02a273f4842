using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of the in-game shop, sent with the stored identity.</summary>
public interface IShopWeb
{
    ResultYieldInstruction<NoContent> PostShop(uint shopId);
}
