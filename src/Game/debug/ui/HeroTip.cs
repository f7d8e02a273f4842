using Platform.Scene;
using Script.Data.Debug;

namespace Script.Tools.ApiRecorder;

/// <summary>Both sides of a spirit comparison slot by slot, the differences marked, and what the server drew.</summary>
public sealed class HeroTip : Component
{
    public ComparisonLabels Labels { get; set; } = null!;

    public void SetData(HeroTipShowData comparison) =>
        Labels.Show(comparison.BrannicContainer, comparison.FerrowContainer, side => side.Heros, comparison.RandomResult, comparison.Timestamp);
}
