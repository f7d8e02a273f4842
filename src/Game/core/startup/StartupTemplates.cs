/*
 * Builds the splash's node tree and registers the builder under a path. The label made here is
 * handed to Splash, which writes the text of each step into it.
 */
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Ui;

namespace Script.Tools;

/// <summary>The view template of the first scene's splash: a night sky with the game's name and a line for the current step.</summary>
public static class StartupTemplates
{
    public const string SPLASH = "UI/Splash";
    public const float FadeSeconds = 0.4f;
    private const int InfoFontSize = 26;

    public static void Register(TemplateRegistry registry) => registry.Register(SPLASH, BuildSplash);

    private static Node BuildSplash()
    {
        var root = UiKit.Root("Splash");
        var screen = UiKit.ScreenSize;
        var sky = UiKit.Child(root, "Sky");
        sky.AddComponent(new SolidView { Width = screen.X, Height = screen.Y, Color = Palette.NightBlue });
        var logo = UiKit.Child(root, "Logo", 0f, 160f);
        logo.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Logo, Width = 360f, Height = 360f });
        // The width leaves 80 units of the screen free, 40 on each side while the label sits at x
        // 0.
        var info = UiKit.Label(root, "Info", InfoFontSize, Palette.OnDim, TextAlignment.Center, screen.X - 80f);
        info.Node.LocalPosition = new System.Numerics.Vector3(0f, -420f, 0f);
        // Splash picks these two by position, the first to open the view and the second to close
        // it, so they must stay in this order.
        PlayAnimation.Fade(root, 0f, 1f, FadeSeconds);
        PlayAnimation.Fade(root, 1f, 0f, FadeSeconds);
        root.AddComponent(new ViewTweenController());
        root.AddComponent(new Splash { InfoLabel = info });
        return root;
    }
}
