using Platform.Scene;
using Script.Data.Debug;

namespace Script.Tools.ApiRecorder;

/// <summary>Both sides of a buff comparison slot by slot, the differences marked, and what the server drew.</summary>
public sealed class BuffTip : Component
{
    public ComparisonLabels Labels { get; set; } = null!;

    public void SetData(BuffTipShowData comparison) =>
        Labels.Show(comparison.BrannicContainer, comparison.FerrowContainer, side => side.Buffs, comparison.RandomResult, comparison.Timestamp);
}
