using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of the in-game shop.</summary>
public interface IShopService
{
    ResultYieldInstruction<NoContent> PostShop(uint uid, string code, string platform, uint server, uint shopId);
}
