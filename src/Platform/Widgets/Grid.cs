using System.Numerics;

namespace Platform.Widgets;

/// <summary>
/// Places the children on a grid of equal cells, left to right and then downward: the p-th child goes to column
/// p mod <see cref="MaxPerLine"/> and row p div <see cref="MaxPerLine"/>. Inactive children keep their cell unless
/// <see cref="LayoutGroup.HideInactive"/> is set.
/// </summary>
public sealed class Grid : LayoutGroup
{
    public float CellWidth { get; set; } = 100f;
    public float CellHeight { get; set; } = 100f;

    /// <summary>Cells per row; 0 puts every child on one row.</summary>
    public int MaxPerLine { get; set; }

    protected override void Arrange()
    {
        var index = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!TakesPart(child)) continue;
            var column = MaxPerLine > 0 ? index % MaxPerLine : index;
            var row = MaxPerLine > 0 ? index / MaxPerLine : 0;
            child.LocalPosition = new Vector3(CellWidth * column, -CellHeight * row, 0f);
            index++;
        }
    }
}
