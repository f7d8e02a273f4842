using Script.Tools;

namespace Script.Ui;

/// <summary>What the one- and two-button tips share, so that code building either can set them up alike.</summary>
public interface ITipView
{
    bool IsDismissed { get; }
    void SetTitle(uint id);
    void SetTitle(string text);
    void SetMessage(params IEnumerable<ColorSpan> spans);
    void SetCancelable(bool cancelable);
    void Dismiss();
}
