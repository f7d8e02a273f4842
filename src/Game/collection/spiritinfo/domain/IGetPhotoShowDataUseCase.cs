using Script.Data.SpiritInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.SpiritInfo;

/// <summary>One photo story of a group, with its closing tip after story B of a first catch.</summary>
public interface IGetPhotoShowDataUseCase
{
    ResultYieldInstruction<PhotoShowData> Invoke(uint groupId, int photoIndex, bool isNew);
}
