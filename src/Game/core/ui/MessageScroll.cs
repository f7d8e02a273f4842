using System.Numerics;
using Platform.Scene;
using Platform.Widgets;

namespace Script.Tools;

/// <summary>
/// Keeps a popup's message inside the window its <see cref="ScrollView"/> clips to: a message that fits sits still in
/// the window's middle, a longer one starts with its first line at the window's top and scrolls, so an announcement
/// of any length stays readable inside its panel.
/// </summary>
public sealed class MessageScroll : Component
{
    private string? fitted;

    public Label Message { get; set; } = null!;

    public ScrollView Scroll => Node.GetComponent<ScrollView>()!;

    // Fitted after the frame's changes, so every way of setting the text is caught before it is drawn.
    protected override void OnLateUpdate()
    {
        if (ReferenceEquals(Message.Text, fitted)) return;
        fitted = Message.Text;
        var scroll = Scroll;
        var window = scroll.VisibleSize.Y;
        var height = Message.Size.Y;
        scroll.Vertical = height > window;
        Message.Node.LocalPosition = new Vector3(0f, scroll.Vertical ? (window - height) / 2f : 0f, 0f);
        scroll.ResetPosition();
    }
}
