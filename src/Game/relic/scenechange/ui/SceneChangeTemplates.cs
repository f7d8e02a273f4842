using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Ui.Start;

namespace Script.Ui.SceneChange;

/// <summary>
/// The scene-change windows ("UI/SceneChange/SceneChange", "UI/SceneChange/DlcChange") and their cells: a popup with
/// the two windows "Window" and "EventWindow", each a titled grid of photo cells two abreast that scrolls, and a
/// cell of a photo of the scene, its name outlined in its group's colour and its spirit count; a CookingMonster
/// cell adds the lock hint over the photo with its first two costs.
/// </summary>
public static class SceneChangeTemplates
{
    public const string SencesName = SceneChangeFriend.SencesName;
    public const string TitleName = SceneChangeFriend.TitleName;
    public const string LockSprite = "Icon_Lock";

    public const float PopupWidth = 660f;
    public const float PopupHeight = 1120f;
    public const float GridWidth = 600f;
    public const float GridHeight = 390f;
    public const float CellWidth = 300f;
    public const float CellHeight = 250f;

    /// <summary>The veil over a locked scene's photo: the night blue of the relic scenes, deep enough for the costs to read on it.</summary>
    public static readonly Color LockVeil = Palette.NightBlue.WithAlpha(0.82f);

    /// <summary>The currency icons of the costs.</summary>
    public static readonly Atlas IconAtlas = new("Atlas/Icon");

    private const float InnerWidth = CellWidth - 16f;
    private const float InnerHeight = CellHeight - 12f;
    private const float PhotoWidth = 250f;
    private const float PhotoHeight = 150f;
    private const int NameFontSize = 26;
    private const int AmountFontSize = 22;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.SCENE_CHANGE, () => Window("SceneChange", SceneChangeText.SCENES_TEXT, SceneChangeText.EVENT_SCENES_TEXT));
        registry.Register(TemplatePath.DLC_CHANGE, () => Window("DlcChange", SceneChangeText.KITCHEN_SCENES_TEXT, SceneChangeText.EVENT_SCENES_TEXT));
        registry.Register(TemplatePath.SCENE_CHANGE_CELL, () => SceneCell("SceneChangeCell"));
        registry.Register(TemplatePath.DLC_CHANGE_CELL, DlcCell);
    }

    private static Node Window(string name, uint windowTitle, uint eventTitle)
    {
        // The two windows stand over the panel, as children of the window's own object.
        var root = UiKit.Popup(name, PopupWidth, PopupHeight, out _);
        var half = PopupHeight / 4f;
        List(root, SceneWindow.WindowName, half, windowTitle);
        List(root, SceneWindow.EventWindowName, -half, eventTitle);
        return root;
    }

    private static void List(Node root, string name, float y, uint title)
    {
        var window = UiKit.Child(root, name, 0f, y);
        var heading = UiKit.Child(window, SencesName, 0f, GridHeight / 2f + 40f);
        PageKit.Text(heading, TitleName, 0f, 0f, PageKit.TitleFontSize - 6, Palette.Text, title);
        var grid = UiKit.ScrollList<Grid>(window, "Scenes", GridWidth, GridHeight);
        grid.CellWidth = CellWidth;
        grid.CellHeight = CellHeight;
        grid.MaxPerLine = 2;
    }

    private static Node SceneCell(string name)
    {
        var root = UiKit.ListCell(name, InnerWidth, InnerHeight);
        root.FindChild(UiKit.BackgroundName)!.LocalPosition = new Vector3(CellWidth / 2f, -CellHeight / 2f, 0f);
        var center = new Vector2(CellWidth / 2f, -CellHeight / 2f);
        var item = UiKit.Child(root, "ItemView", center.X, center.Y);
        item.AddComponent(new Collider { Size = new Vector2(InnerWidth, InnerHeight) });
        var button = item.AddComponent(new ClickOnceButton());
        var photo = UiKit.Child(root, "Icon", center.X, center.Y + 30f);
        var texture = photo.AddComponent(new TextureView { Width = PhotoWidth, Height = PhotoHeight });
        var nameLabel = UiKit.Label(root, "Name", NameFontSize, Color.White, TextAlignment.Center, InnerWidth - 16f);
        nameLabel.Node.LocalPosition = new Vector3(center.X, center.Y - 70f, 0f);
        var amount = UiKit.Label(root, "Amount", AmountFontSize, Palette.Text, TextAlignment.Center);
        amount.Node.LocalPosition = new Vector3(center.X, center.Y - 102f, 0f);
        root.AddComponent(new SceneChangeCell { ItemView = button, NameLabel = nameLabel, AmountLabel = amount, IconTexture = texture });
        return root;
    }

    private static Node DlcCell()
    {
        var root = SceneCell("DlcChangeCell");
        var scene = root.GetComponent<SceneChangeCell>()!;
        var photo = root.FindChild("Icon")!.LocalPosition;
        var hint = UiKit.Child(root, "LockHint", photo.X, photo.Y);
        // Over the photo and in front of the cell's own button, so that a click on the lock asks to unlock.
        hint.SortingOrder = 10;
        hint.AddComponent(new SolidView { Width = PhotoWidth, Height = PhotoHeight, Color = LockVeil });
        hint.AddComponent(new Collider { Size = new Vector2(PhotoWidth, PhotoHeight) });
        var lockHint = hint.AddComponent(new ClickOnceButton());
        UiKit.Child(hint, "Lock", 0f, 30f).AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = LockSprite, Width = 56f, Height = 56f });
        var need1 = Cost(hint, "Need1", -60f, out var need1Label);
        var need2Object = UiKit.Child(hint, "Need2", 60f, -40f);
        var need2 = Cost(need2Object, "Cost", 0f, out var need2Label, 0f);
        // The lock and the costs stand on the veil.
        foreach (var node in hint.GetComponentsInChildren<Widget>(includeInactive: true).Select(widget => widget.Node).Where(node => node != hint))
            node.SortingOrder = hint.SortingOrder + 1;
        root.AddComponent(new DlcChangeCell
        {
            Scene = scene, LockHint = lockHint, Need1Sprite = need1, Need1Label = need1Label, Need2Object = need2Object,
            Need2Sprite = need2, Need2Label = need2Label,
        });
        return root;
    }

    private static SpriteView Cost(Node parent, string name, float x, out Label label, float y = -40f)
    {
        var icon = UiKit.Child(parent, name + "Sprite", x - 30f, y).AddComponent(new SpriteView { Atlas = IconAtlas, Width = 36f, Height = 36f });
        label = UiKit.Label(parent, name + "Label", AmountFontSize, Color.White, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        label.Node.LocalPosition = new Vector3(x - 8f, y, 0f);
        return icon;
    }
}
