using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Source;

namespace Script.Ui.Start;

/// <summary>Stands in for the new-player tutorial until it is built: shows the spirit slot the tutorial would point at.</summary>
public sealed class TeacherNewPlaceholder : Component
{
    public Label InfoLabel { get; set; } = null!;

    /// <summary>The slot of the first spirit; 0 when the tutorial is past pointing at one.</summary>
    public int Index { get; private set; }

    public void SetIndex(int index)
    {
        Index = index;
        InfoLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(StartText.TEACHER_INDEX_FORMAT), index);
    }
}
