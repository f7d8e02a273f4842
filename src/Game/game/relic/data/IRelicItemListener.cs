namespace Script.Data.Relic;

/// <summary>Shows the item in use: its anchor position and model, or position 0 and "" for none.</summary>
public interface IRelicItemListener
{
    void OnItemChanged(int position, string itemModelPath);
}
