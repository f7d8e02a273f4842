using Platform.Injection;
using Platform.Scene;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>The one-button tips of the start and account pages: a title, one line of body text and the OK button.</summary>
public static class PageTips
{
    /// <summary>A tip whose button closes it.</summary>
    public static Tip Show(Container container, Node parent, uint titleId, uint textId) =>
        Show(container, parent, titleId, textId, tip => tip.Dismiss());

    public static Tip Show(Container container, Node parent, uint titleId, uint textId, Action<Tip> onButton)
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, parent);
        tip.SetTitle(titleId);
        tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, textId)]);
        tip.SetButton(Rs.String.CONFIRM_TEXT, onButton);
        return tip;
    }
}
