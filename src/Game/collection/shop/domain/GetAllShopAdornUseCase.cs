/*
 * Gives the adornment tab its list through GetAllAdorn, which leaves out groups the player lacks.
 */
using Script.Data.Shop;
using Script.Source.Backend.Result;

namespace Script.Domain.Shop;

public sealed class GetAllShopAdornUseCase(IStoreRepository repository) : IGetAllShopItemUseCase
{
    public ResultYieldInstruction<List<ShopCellShowData>> Invoke() => repository.GetAllAdorn();
}
