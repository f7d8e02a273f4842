/*
 * Gathers the template registration of all game areas in one call, each area adding its own
 * builders to the registry it is given. GameApp.CreateContainer runs it before
 * TallowmereInstaller, so the templates are known by the time services and views ask for them.
 */
using Platform.Templates;
using Script.Manager;
using Script.Services.SignIn;
using Script.Templates;
using Script.Tools;
using Script.Tools.ApiRecorder;
using Script.Ui.Achievement;
using Script.Ui.Adorn;
using Script.Ui.Book;
using Script.Ui.Friend;
using Script.Ui.Main;
using Script.Ui.Note;
using Script.Ui.Partner;
using Script.Ui.PlayerInfo;
using Script.Ui.Relic.Dlc;
using Script.Ui.Relic;
using Script.Ui.SceneChange;
using Script.Ui.Notice;
using Script.Ui.Ranking;
using Script.Ui.Shop;
using Script.Ui.SpiritInfo;
using Script.Ui.Start;
using Script.Ui.Teacher;
using Script.Ui.Upgrade;

namespace Script.Di;

/// <summary>Registers the view templates of every part of the game.</summary>
public static class GameTemplates
{
    /// <summary>
    /// Nothing checks this list: an area left out still compiles, and the gap shows only when one
    /// of its views is asked for. A new area therefore needs its call here.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        CoreTemplates.Register(registry);
        // The installer depends on this one directly, as it registers SoundManager from
        // SoundTemplates.MusicControl.
        SoundTemplates.Register(registry);
        StartupTemplates.Register(registry);
        SignInTemplates.Register(registry);
        StartTemplates.Register(registry);
        ActorTemplates.Register(registry);
        DlcTemplates.Register(registry);
        SpawnPointTemplates.Register(registry);
        RelicTemplates.Register(registry);
        ProfileTemplates.Register(registry);
        PartnerTemplates.Register(registry);
        UpgradeTemplates.Register(registry);
        AdornTemplates.Register(registry);
        SceneChangeTemplates.Register(registry);
        FriendTemplates.Register(registry);
        AchievementTemplates.Register(registry);
        SpiritInfoTemplates.Register(registry);
        BookTemplates.Register(registry);
        NoteTemplates.Register(registry);
        BugTemplates.Register(registry);
        ShopTemplates.Register(registry);
        NoticeTemplates.Register(registry);
        RankingTemplates.Register(registry);
        MainTemplates.Register(registry);
        AchievementPopTemplates.Register(registry);
        TeacherTemplates.Register(registry);
    }
}
