using Script.Data.Shop;
using Script.Source.Backend.Result;

namespace Script.Domain.Shop;

/// <summary>Buys one item of a shop tab and gives the tab's items again.</summary>
public interface IBuyShopItemUseCase
{
    ResultYieldInstruction<List<ShopCellShowData>> Invoke(uint itemId);
}
