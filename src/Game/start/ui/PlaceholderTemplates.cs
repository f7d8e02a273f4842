using Platform.Scene;
using Platform.Templates;
using Script.Templates;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>
/// The stand-in templates of the screens the hub opens: a popup saying that a screen is coming for every
/// window not built yet.
/// </summary>
public static class PlaceholderTemplates
{
    private const float PopupWidth = 560f;
    private const float PopupHeight = 360f;

    /// <summary>The windows that open the 'coming' popup until they are built: each real window takes its line out.</summary>
    private static readonly string[] ComingPaths =
    [
        TemplatePath.NOTICE,
        TemplatePath.BUG,
    ];

    public static void Register(TemplateRegistry registry)
    {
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
}
