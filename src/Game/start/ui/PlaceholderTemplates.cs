using System.Numerics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Option;

namespace Script.Ui.Start;

/// <summary>
/// The stand-in templates of the screens the road into the game opens: the hub bar at the top, a relic scene for
/// every group model, and the tutorial's panel at the bottom. They lie side by side so that none hides another.
/// </summary>
public static class PlaceholderTemplates
{
    private const float BarHeight = 240f;
    private const float SceneHeight = 880f;
    private const int InfoFontSize = 36;
    private const string RelicFolderPrefix = TemplatePath.RELIC_FOLD + "/";
    private const string RelicSuffix = "/" + TemplatePath.RELIC;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.MAIN, BuildMain);
        registry.Register(TemplatePath.TEACHER_NEW, BuildTeacherNew);
        registry.RegisterFolder(RelicFolderPrefix, BuildRelic);
    }

    private static Node BuildMain()
    {
        var root = UiKit.Root("Main");
        var screen = UiKit.ScreenSize;
        var bar = PageKit.Panel(root, "Bar", screen.X, BarHeight, screen.Y / 2f - BarHeight / 2f);
        var left = -screen.X / 2f + 40f;
        var name = BarLabel(bar, "Name", left, 70f, PageKit.TitleFontSize - 6);
        var uid = BarLabel(bar, "Uid", left, 20f, PageKit.BodyFontSize);
        var currency = BarLabel(bar, "Currency", left, -40f, PageKit.BodyFontSize);
        var option = PageKit.Button(bar, "OptionButton", screen.X / 2f - 110f, 70f, PageKit.SmallButtonWidth, PageKit.SmallButtonHeight,
            ButtonStyle.Grey, OptionText.TITLE_TEXT);
        root.AddComponent(new MainPlaceholder { NameLabel = name, UidLabel = uid, CurrencyLabel = currency, OptionButton = option });
        return root;
    }

    // A relic template holds the scene only; the road adds the view that names it.
    private static Node? BuildRelic(string path)
    {
        var modelLength = path.Length - RelicFolderPrefix.Length - RelicSuffix.Length;
        if (modelLength <= 0 || !path.EndsWith(RelicSuffix, StringComparison.Ordinal)) return null;
        if (path.AsSpan(RelicFolderPrefix.Length, modelLength).Contains('/')) return null;
        var root = UiKit.Root(TemplatePath.RELIC);
        var screen = UiKit.ScreenSize;
        var y = screen.Y / 2f - BarHeight - SceneHeight / 2f;
        var field = UiKit.Child(root, "Field", 0f, y);
        field.AddComponent(new SolidView { Width = screen.X, Height = SceneHeight, Color = Palette.Track });
        var info = PageKit.Text(root, RelicPlaceholder.InfoName, 0f, y, InfoFontSize, Palette.OnDim, width: screen.X - 80f);
        return root;
    }

    private static Node BuildTeacherNew()
    {
        var root = UiKit.Root("TeacherNew");
        var screen = UiKit.ScreenSize;
        var panel = PageKit.Panel(root, "Panel", screen.X - 80f, 160f, -screen.Y / 2f + 120f);
        var info = PageKit.Text(panel, "Info", 0f, 0f, PageKit.BodyFontSize, Palette.Text, width: screen.X - 140f);
        root.AddComponent(new TeacherNewPlaceholder { InfoLabel = info });
        return root;
    }

    private static Label BarLabel(Node bar, string name, float x, float y, int fontSize)
    {
        var label = UiKit.Label(bar, name, fontSize, Palette.Text, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        label.Node.LocalPosition = new Vector3(x, y, 0f);
        return label;
    }
}
