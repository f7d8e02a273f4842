/*
 * Shows one friend's name and title and hands the bound row to the visit callback on a click;
 * after another OnBind the same button visits the new friend.
 */
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;

namespace Script.Ui.Friend;

/// <summary>One friend of the stand-in list: the name and title, and the button that visits.</summary>
public sealed class FriendPlaceholderCell : Component
{
    private FriendShowData? row;
    private Action<FriendShowData>? visit;

    public Label NameLabel { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public ClickOnceButton VisitButton { get; set; } = null!;

    public void SetVisitListener(Action<FriendShowData> listener) => visit = listener;

    public void OnBind(FriendShowData data)
    {
        row = data;
        NameLabel.Text = data.Name;
        TitleLabel.Text = data.Title.LabelString;
    }

    /// <summary>
    /// Row and visit are read at click time, so a click before either is set does nothing.
    /// </summary>
    protected override void OnStart() => VisitButton.SetOnClickListener(_ =>
    {
        if (row is { } shown) visit?.Invoke(shown);
    });
}
