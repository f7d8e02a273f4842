using Script.Source.Backend.Result;

namespace Script.Data.SpiritInfo;

public interface IPhotoRepository
{
    /// <summary>
    /// One of a group's two photo stories (index 0 or 1). Story B of a first catch closes with a tip naming the group
    /// it opens, or saying that the stories are all told.
    /// </summary>
    ResultYieldInstruction<PhotoShowData> GetPhotoShowData(uint groupId, int photoIndex, bool isNew);
}
