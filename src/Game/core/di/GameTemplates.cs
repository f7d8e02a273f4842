using Platform.Templates;
using Script.Manager;
using Script.Services.SignIn;
using Script.Templates;
using Script.Tools;
using Script.Ui.Achievement;
using Script.Ui.Main;
using Script.Ui.Relic;
using Script.Ui.Relic.Dlc;
using Script.Ui.Start;

namespace Script.Di;

/// <summary>Registers the view templates of every part of the game.</summary>
public static class GameTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        CoreTemplates.Register(registry);
        SoundTemplates.Register(registry);
        StartupTemplates.Register(registry);
        SignInTemplates.Register(registry);
        StartTemplates.Register(registry);
        ActorTemplates.Register(registry);
        DlcTemplates.Register(registry);
        SpawnPointTemplates.Register(registry);
        RelicTemplates.Register(registry);
        MainTemplates.Register(registry);
        AchievementPopTemplates.Register(registry);
    }
}
