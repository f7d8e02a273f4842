/*
 * Hands the group, story index and first-catch flag unchanged to the photo repository and returns
 * its pending result.
 */
using Script.Data.SpiritInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.SpiritInfo;

public sealed class GetPhotoShowDataUseCase(IPhotoRepository repository) : IGetPhotoShowDataUseCase
{
    public ResultYieldInstruction<PhotoShowData> Invoke(uint groupId, int photoIndex, bool isNew) => repository.GetPhotoShowData(groupId, photoIndex, isNew);
}
