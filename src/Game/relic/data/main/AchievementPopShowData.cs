using Platform.Injection;
using Platform.Scene;
using Script.Ui.Achievement;

namespace Script.Data.Main;

/// <summary>One pop-up of a title just earned or a trophy level just reached, queued to be shown after the others.</summary>
/// <param name="ViewPath">The template of the pop-up, which tells its ribbon.</param>
/// <param name="Title">The text shown, already taken from the string table.</param>
/// <param name="Answer">The string-table id of the title's answer; 0 for a trophy, which has none.</param>
public sealed record AchievementPopShowData(string ViewPath, string Title, uint Answer)
{
    public AchievementPopView ShowPopView(Container container, Node uiRoot)
    {
        var view = container.Instantiate<AchievementPopView>(ViewPath, uiRoot);
        view.SetUpViews(Title, Answer);
        return view;
    }
}
