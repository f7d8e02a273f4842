using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Friend;
using Script.Ui.Option;
using Script.Ui.SceneChange;

namespace Script.Ui.Start;

/// <summary>
/// The stand-in templates of the screens the road into the game and the relic open: the hub bar at the top, the
/// tutorial's panel below it and the popup of a tutorial step to come. The
/// bar and the panel lie clear of the relic, so that none hides another.
/// </summary>
public static class PlaceholderTemplates
{
    private const float BarHeight = 240f;
    private const float PopupWidth = 560f;
    private const float PopupHeight = 360f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.MAIN, BuildMain);
        registry.Register(TemplatePath.TEACHER_NEW, BuildTeacherNew);
        registry.Register(TemplatePath.TEACHER_CRUMB, BuildComing);
        registry.Register(TemplatePath.TEACHER_PARTNER, BuildComing);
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
        var friend = BarLabel(bar, "Friend", 0f, 20f, PageKit.BodyFontSize);
        var row = -screen.X / 2f + 120f;
        root.AddComponent(new MainPlaceholder
        {
            NameLabel = name, UidLabel = uid, CurrencyLabel = currency, OptionButton = option, FriendLabel = friend,
            SceneButton = BarButton(bar, "SceneButton", row, SceneChangeText.SCENES_TEXT),
            DlcButton = BarButton(bar, "DlcButton", row + 180f, SceneChangeText.KITCHEN_SCENES_TEXT),
            FriendButton = BarButton(bar, "FriendButton", row + 360f, FriendText.FRIENDS_TEXT),
            FriendSceneButton = BarButton(bar, "FriendSceneButton", row + 180f, SceneChangeText.SCENES_TEXT),
            BackButton = BarButton(bar, "BackButton", row + 360f, StartText.BACK_TEXT),
        });
        return root;
    }

    private static Node BuildComing()
    {
        var root = UiKit.Popup("TeacherCrumb", PopupWidth, PopupHeight, out var panel);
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
        // Over the tutorial's relic, in its sky, where no spirit stands.
        root.AddComponent<SortingGroup>();
        root.SortingOrder = 1;
        var screen = UiKit.ScreenSize;
        var panel = PageKit.Panel(root, "Panel", screen.X - 80f, 110f, screen.Y / 2f - BarHeight - 80f);
        var info = PageKit.Text(panel, "Info", 0f, 0f, PageKit.BodyFontSize, Palette.Text, width: screen.X - 140f);
        root.AddComponent(new TeacherNewPlaceholder { InfoLabel = info });
        return root;
    }

    private static ClickOnceButton BarButton(Node bar, string name, float x, uint captionId) =>
        PageKit.Button(bar, name, x, -BarHeight / 2f + 40f, PageKit.SmallButtonWidth, PageKit.SmallButtonHeight, ButtonStyle.Yellow, captionId);

    private static Label BarLabel(Node bar, string name, float x, float y, int fontSize)
    {
        var label = UiKit.Label(bar, name, fontSize, Palette.Text, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        label.Node.LocalPosition = new Vector3(x, y, 0f);
        return label;
    }
}
