using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Option;

namespace Script.Ui.Start;

/// <summary>The view templates of the start, login, sign-up and option pages, and the stand-ins of the screens behind them.</summary>
public static class StartTemplates
{
    private const float StartButtonWidth = 360f;
    private const float StartButtonHeight = 100f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.CLICK_TO_START, BuildClickToStart);
        LoginTemplates.Register(registry);
        OptionTemplates.Register(registry);
    }

    private static Node BuildClickToStart()
    {
        var root = PageKit.Page("ClickToStart");
        var screen = UiKit.ScreenSize;
        var logo = UiKit.Child(root, "Logo", 0f, 200f);
        logo.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Logo, Width = 360f, Height = 360f });
        var start = PageKit.Button(root, "StartButton", 0f, -300f, StartButtonWidth, StartButtonHeight, ButtonStyle.Yellow, Rs.String.ENTER_GAME_TEXT);
        // The user id and the version line are written in the body colours, which need a light ground.
        var info = PageKit.Panel(root, "Info", screen.X - 60f, 120f, -screen.Y / 2f + 100f);
        var uid = PageKit.Text(info, "Uid", 0f, 22f, PageKit.BodyFontSize, Palette.Text);
        var version = PageKit.Text(info, "Version", 0f, -24f, PageKit.SmallFontSize, Palette.Version);
        var bug = DebugButton(root);
        root.AddComponent(new ClickToStart { VersionLabel = version, UidLabel = uid, StartButton = start, BugButton = bug });
        return root;
    }

    /// <summary>The button, in the page's upper-right corner, that opens the request log while the remote debug switch is on.</summary>
    public static ClickOnceButton DebugButton(Node page)
    {
        var screen = UiKit.ScreenSize;
        return PageKit.Button(page, "BugButton", screen.X / 2f - 100f, screen.Y / 2f - 60f, PageKit.SmallButtonWidth, PageKit.SmallButtonHeight,
            ButtonStyle.Grey, StartText.DEBUG_TEXT);
    }
}
