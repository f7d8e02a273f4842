/*
 * Passes the buy of a currency exchange to BuyOther; itemId is the shop table's row id.
 */
using Script.Data.Shop;
using Script.Source.Backend.Result;

namespace Script.Domain.Shop;

public sealed class BuyShopOtherUseCase(IStoreRepository repository) : IBuyShopItemUseCase
{
    public ResultYieldInstruction<List<ShopCellShowData>> Invoke(uint itemId) => repository.BuyOther(itemId);
}
