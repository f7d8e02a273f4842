/*
 * Hands each reported item to SetItem, which destroys the previous one first, even when position
 * is 0.
 */
using Script.Data.Relic;


namespace Script.Ui.Relic;

public sealed partial class Relic
{
    /// <summary>Shows the item in use.</summary>
    private sealed class RelicItemListener(Relic relic) : IRelicItemListener
    {
        public void OnItemChanged(int position, string itemModelPath) => relic.SetItem(position, itemModelPath);
    }
}
