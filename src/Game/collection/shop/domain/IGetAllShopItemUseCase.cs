using Script.Data.Shop;
using Script.Source.Backend.Result;

namespace Script.Domain.Shop;

/// <summary>The items of one shop tab, owned ones first.</summary>
public interface IGetAllShopItemUseCase
{
    ResultYieldInstruction<List<ShopCellShowData>> Invoke();
}
