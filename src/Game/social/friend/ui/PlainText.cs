using Platform;
using Platform.Widgets;

namespace Script.Ui.Friend;

/// <summary>
/// Other players' names and messages, shown as typed: colour markup in them is neither obeyed nor lost.
/// </summary>
public static class PlainText
{
    public static void Show(Label label, string text, string colour)
    {
        label.SupportMarkup = false;
        label.Color = Color.FromHex(colour);
        label.Text = text;
    }
}
