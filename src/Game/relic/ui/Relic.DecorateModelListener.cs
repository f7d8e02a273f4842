/*
 * Hands adornment changes to the relic that registered it; SetDecorate throws for types other than
 * Foreground and Background.
 */
using Script.Data.Relic;

namespace Script.Ui.Relic;

public sealed partial class Relic
{
    /// <summary>Shows an adornment at its place.</summary>
    private sealed class DecorateModelListener(Relic relic) : IDecorateModelListener
    {
        public void OnDecorateChanged(DecorateType decorateType, string model) => relic.SetDecorate(decorateType, model);
    }
}
