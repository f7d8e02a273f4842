using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Script.Templates;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>
/// The stand-in templates of the screens the road into the game and the hub open: the tutorial's panel
/// under the hub's bar and a popup saying that a screen is coming for every
/// window not built yet.
/// </summary>
public static class PlaceholderTemplates
{
    /// <summary>The hub bar's height, which the tutorial's panel keeps clear of.</summary>
    private const float BarHeight = 240f;
    private const float PopupWidth = 560f;
    private const float PopupHeight = 360f;

    /// <summary>The tutorial panel's width, which leaves the hub's side menu clear at the right edge.</summary>
    private const float PanelWidth = 520f;

    /// <summary>The windows that open the 'coming' popup until they are built: each real window takes its line out.</summary>
    private static readonly string[] ComingPaths =
    [
        TemplatePath.TEACHER_CRUMB,
        TemplatePath.TEACHER_PARTNER,
    ];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.TEACHER_NEW, BuildTeacherNew);
        foreach (var path in ComingPaths) registry.Register(path, () => BuildComing(path[(path.LastIndexOf('/') + 1)..]));
    }

    private static Node BuildComing(string name)
    {
        var root = UiKit.Popup(name, PopupWidth, PopupHeight, out var panel);
        PageKit.Text(panel, "Info", 0f, 50f, PageKit.BodyFontSize, Palette.Text, StartText.COMING_TEXT, PopupWidth - 80f);
        root.AddComponent(new ComingPlaceholder { CloseButton = CloseButton(panel) });
        return root;
    }

    private static ClickOnceButton CloseButton(Node panel) =>
        PageKit.Button(panel, "CloseButton", 0f, -PopupHeight / 2f + 70f, CoreTemplates.TipButtonWidth, CoreTemplates.TipButtonHeight,
            ButtonStyle.Grey, StartText.BACK_TEXT);

    private static Node BuildTeacherNew()
    {
        var root = UiKit.Root("TeacherNew");
        // In the tutorial's relic's sky, where no spirit stands, left of the hub's side menu; relics draw under it.
        root.AddComponent<SortingGroup>();
        var screen = UiKit.ScreenSize;
        var panel = PageKit.Panel(root, "Panel", PanelWidth, 110f, screen.Y / 2f - BarHeight - 80f);
        panel.LocalPosition = new Vector3(-screen.X / 2f + 20f + PanelWidth / 2f, panel.LocalPosition.Y, 0f);
        var info = PageKit.Text(panel, "Info", 0f, 0f, PageKit.BodyFontSize, Palette.Text, width: PanelWidth - 60f);
        root.AddComponent(new TeacherNewPlaceholder { InfoLabel = info });
        return root;
    }
}
