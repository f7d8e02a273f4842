using Script.Source.Backend.Result;

namespace Script.Data.Shop;

/// <summary>
/// The shop's three lists and their buys. A buy whose price the balance cannot pay when it is asked sends nothing and
/// gives the list as it is now.
/// </summary>
public interface IStoreRepository
{
    ResultYieldInstruction<List<ShopCellShowData>> GetAllFrame();

    ResultYieldInstruction<List<ShopCellShowData>> BuyFrame(uint frameId);

    /// <summary>The adornments of the scenes the player holds.</summary>
    ResultYieldInstruction<List<ShopCellShowData>> GetAllAdorn();

    ResultYieldInstruction<List<ShopCellShowData>> BuyAdorn(uint adornId);

    /// <summary>The exchanges of one currency for another; they can be bought again and again.</summary>
    ResultYieldInstruction<List<ShopCellShowData>> GetAllOther();

    ResultYieldInstruction<List<ShopCellShowData>> BuyOther(uint shopId);
}
