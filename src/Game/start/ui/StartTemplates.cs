using System.Numerics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>The view templates of the start pages.</summary>
public static class StartTemplates
{
    private const int MessageFontSize = 40;
    private const int VersionFontSize = 22;

    public static void Register(TemplateRegistry registry) => registry.Register(TemplatePath.CLICK_TO_START, BuildClickToStart);

    private static Node BuildClickToStart()
    {
        var root = UiKit.Root("ClickToStart");
        var screen = UiKit.ScreenSize;
        var sky = UiKit.Child(root, "Sky");
        sky.AddComponent(new SolidView { Width = screen.X, Height = screen.Y, Color = Palette.NightBlue });
        var message = UiKit.Label(root, "Message", MessageFontSize, Palette.OnDim, TextAlignment.Center, screen.X - 80f);
        message.Node.AddComponent(new LocalizeLabel { TextResId = Rs.String.INITIALIZED_TEXT });
        var version = UiKit.Label(root, "Version", VersionFontSize, Palette.Version, TextAlignment.Center, screen.X - 80f);
        version.Node.LocalPosition = new Vector3(0f, -screen.Y / 2f + 60f, 0f);
        root.AddComponent(new ClickToStart { VersionLabel = version });
        return root;
    }
}
