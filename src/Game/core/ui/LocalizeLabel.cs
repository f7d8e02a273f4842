using Platform.Scene;
using Platform.Widgets;
using Script.Source;

namespace Script.Tools;

/// <summary>Gives the label on its node the string-table text of <see cref="TextResId"/> when created.</summary>
public sealed class LocalizeLabel : Component
{
    /// <summary>0 leaves the label's text as the template set it.</summary>
    public uint TextResId { get; set; }

    protected override void OnAwake()
    {
        if (TextResId == 0) return;
        var label = Node.GetComponent<Label>()
            ?? throw new InvalidOperationException($"LocalizeLabel on \"{Name}\" needs a Label on the same node");
        label.Text = StringResource.GetString(TextResId);
    }
}
