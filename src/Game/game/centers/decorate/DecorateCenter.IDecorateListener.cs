using Script.Data.Relic;

namespace Script.Source.Game;

public sealed partial class DecorateCenter
{
    /// <summary>Told the adornment standing at a place of a relic group; 0 for none.</summary>
    public interface IDecorateListener
    {
        void OnDecorateChanged(uint groupId, DecorateType position, uint decorateId);
    }
}
