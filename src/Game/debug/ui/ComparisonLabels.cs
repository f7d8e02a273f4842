/*
 * Holds the labels of a comparison tip and fills them from the two sides of a comparison. The
 * template builder creates the labels, and a tip's SetData calls Show with a selector that picks
 * which slots to compare. SlotLabels pairs the slots and formats the draws; this class only puts
 * the results into the labels.
 */
using Platform.Widgets;
using Script.Data.Debug;

namespace Script.Tools.ApiRecorder;

/// <summary>The labels of a comparison's tip, client left and server right, one slot label a side per slot shown.</summary>
public sealed class ComparisonLabels
{
    public Label TimeLabel { get; init; } = null!;
    public Label BrannicContainerLabel { get; init; } = null!;
    public Label BrannicItemLabel { get; init; } = null!;
    public Label FerrowContainerLabel { get; init; } = null!;
    public Label FerrowItemLabel { get; init; } = null!;
    public Label RandomLabel { get; init; } = null!;
    /// <summary>
    /// Must have as many entries as FerrowLabels: its count sets the number of rows, and both lists
    /// are indexed by the same counter.
    /// </summary>
    public IReadOnlyList<Label> BrannicLabels { get; init; } = [];
    public IReadOnlyList<Label> FerrowLabels { get; init; } = [];

    /// <summary>A cell's title: the client's container over its item.</summary>
    public static string Title(ContainerTipShowData client) => new ColorSpan(BugCell.TitleColor, client.Container + "\n" + client.Item).LabelString;

    /// <summary>
    /// The selector is applied to both sides, so one method serves spirits and buffs; the buff tip
    /// passes side =&gt; side.Buffs.
    /// </summary>
    public void Show(ContainerTipShowData client, ContainerTipShowData server, Func<ContainerTipShowData, IReadOnlyDictionary<int, string>> slots,
        IReadOnlyList<string> draws, long timestamp)
    {
        TimeLabel.Text = DebugTime.Of(timestamp);
        BrannicContainerLabel.Text = Body(client.Container);
        BrannicItemLabel.Text = Body(client.Item);
        FerrowContainerLabel.Text = Body(server.Container);
        FerrowItemLabel.Text = Body(server.Item);
        var rows = SlotLabels.Of(slots(client), slots(server), BrannicLabels.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            // Slot texts are assigned as SlotLabels returns them, without the normal text colour
            // that Body gives the container and item.
            BrannicLabels[i].Text = rows[i].Client;
            FerrowLabels[i].Text = rows[i].Server;
        }
        RandomLabel.Text = SlotLabels.Draws(draws);
    }

    /// <summary>
    /// Wraps the text in the normal text colour, so the label must read colour markup.
    /// </summary>
    private static string Body(string text) => new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, text).LabelString;
}
