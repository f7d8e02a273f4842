namespace Script.Data.Relic;

/// <summary>Shows the adornment at a place of the relic; "" clears the place.</summary>
public interface IDecorateModelListener
{
    void OnDecorateChanged(DecorateType decorateType, string model);
}
