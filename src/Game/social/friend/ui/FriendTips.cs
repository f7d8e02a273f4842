using Platform.Injection;
using Platform.Scene;
using Script.Tools;
using Script.Ui.Start;

namespace Script.Ui.Friend;

/// <summary>The friend pages' one-button tips: a title, a message and the OK button that closes them.</summary>
public static class FriendTips
{
    public static Tip Show(Container container, Node parent, uint titleId, string message)
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, parent);
        tip.SetTitle(titleId);
        tip.SetMessage(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, message));
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
        return tip;
    }

    public static Tip Show(Container container, Node parent, uint titleId, uint textId) => PageTips.Show(container, parent, titleId, textId);
}
