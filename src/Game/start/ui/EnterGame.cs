using Platform.Injection;
using Platform.Scene;
using Script.Data;
using Script.Data.Start;
using Script.Ui.Teacher;
using RelicView = Script.Ui.Relic.Relic;

namespace Script.Ui.Start;

/// <summary>
/// The road into the game that every page finishing a login takes: the offline-earnings tip, the hub, then the
/// relic of the current container or the new-player tutorial, all as siblings under the page's parent, and the
/// page goes.
/// </summary>
public sealed class EnterGame(Container container, Component page)
{
    public void DealWithLoginData(LoginData loginData)
    {
        loginData.OfflineRevenueTipProvider(container, Parent);
        GoToRelic(loginData.RelicData);
    }

    public void GoToRelic(RelicData relicData)
    {
        var parent = Parent;
        container.Instantiate(TemplatePath.MAIN, parent);
        if (relicData.IsNew)
        {
            container.Instantiate<TeacherNew>(TemplatePath.TEACHER_NEW, parent).SetIndex(relicData.TeacherIndex);
        }
        else
        {
            var scene = container.Instantiate(RelicTemplatePath(relicData.RelicPath), parent);
            container.AddComponent<RelicView>(scene).SetRelicData(relicData, false);
        }
        page.Node.Destroy();
    }

    public static string RelicTemplatePath(string relicPath) => TemplatePath.RELIC_FOLD + "/" + relicPath + "/" + TemplatePath.RELIC;

    private Node Parent => page.Node.Parent ?? throw new InvalidOperationException($"the page \"{page.Name}\" has left the screen");
}
