using System.Globalization;
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Ui.Event;
using Script.Templates;
using Script.Ui.Relic.Dlc;

namespace Script.Ui.Relic;

/// <summary>
/// The diorama of every relic model ("UI/Relic/" + model + "/Relic"), the items ("UI/Relic/Item111"…) and the
/// adornments ("Prefab/Adorn/Decorate11"…). A relic's root is its foot, with the back wall and ground behind
/// everything, the container's level objects in "LV", one anchor per item position in "Item" and the two places in
/// "Decorate"; a monster relic adds the fight's anchors. Every node is on the UI layer and none has a collider, so
/// that only the actors lie on the grab layers.
/// </summary>
public static class RelicTemplates
{
    public const int Levels = 5;
    public const int ItemPositions = 3;
    public const int ItemLevels = 3;
    public const int DecorateKinds = 4;
    public const string MonsterRelicPath = "Relic03";

    public const int WallSortingOrder = -30000;
    public const int GroundSortingOrder = -29000;

    /// <summary>The container stands at the back, behind every spirit.</summary>
    public const int LevelSortingOrder = 500;

    public const int BackgroundSortingOrder = 400;
    public const int ForegroundSortingOrder = 14000;

    /// <summary>The monster's health reads over the whole scene.</summary>
    public const int HpBarSortingOrder = 15000;

    /// <summary>Where the relic's foot lies on the screen, below the hub's bar with the whole diorama.</summary>
    public const float FootY = -620f;

    /// <summary>A relic draws under every other screen, the hub built before it included.</summary>
    public const int RelicSortingOrder = -1;

    private const float WallHeight = 1000f;
    private const float GroundHeight = 420f;
    private const float ContainerSize = 300f;
    private const float ItemSize = 130f;
    private const float DecorateWidth = 220f;
    private const float DecorateHeight = 165f;
    private const float HpBarWidth = 220f;

    private static readonly Vector2 ContainerPoint = new(0f, 600f);
    private static readonly Vector2[] ItemPoints = [new(-290f, 560f), new(290f, 520f), new(-300f, 160f)];
    private static readonly Vector2 ForegroundPoint = new(250f, 40f);
    private static readonly Vector2 BackgroundPoint = new(-230f, 640f);
    private static readonly Vector2 MonsterPoint = new(170f, 820f);
    private static readonly Vector2 CatPoint = new(-170f, 820f);

    public static void Register(TemplateRegistry registry)
    {
        foreach (var relicPath in SpawnPointTemplates.RelicPaths)
            registry.Register(TemplatePath.RELIC_FOLD + "/" + relicPath + "/" + TemplatePath.RELIC, () => Relic(relicPath));
        for (var group = 1; group <= SpawnPointTemplates.RelicPaths.Length; group++)
        {
            for (var position = 1; position <= ItemPositions; position++)
            for (var level = 1; level <= ItemLevels; level++)
            {
                var model = string.Create(CultureInfo.InvariantCulture, $"Item{group}{position}{level}");
                registry.Register(TemplatePath.RELIC_FOLD + "/" + model, () => Picture(model, ItemSize, ItemSize));
            }
            for (var kind = 1; kind <= DecorateKinds; kind++)
            {
                var model = string.Create(CultureInfo.InvariantCulture, $"Decorate{group}{kind}");
                registry.Register(TemplatePath.DECORATE_FOLD + "/" + model, () => Picture(model, DecorateWidth, DecorateHeight));
            }
        }
    }

    public static Node Relic(string relicPath)
    {
        var root = UiKit.Root(TemplatePath.RELIC);
        root.LocalPosition = new Vector3(0f, FootY, 0f);
        // The relic's depths are its own: it draws as one among the screens, under all of them.
        root.AddComponent<SortingGroup>();
        root.SortingOrder = RelicSortingOrder;
        Sprite(UiKit.Child(root, "Wall"), relicPath + "_Wall", UiKit.ScreenSize.X, WallHeight, WallSortingOrder);
        Sprite(UiKit.Child(root, "Ground"), relicPath + "_Ground", UiKit.ScreenSize.X, GroundHeight, GroundSortingOrder);
        var levels = UiKit.Child(root, Ui.Relic.Relic.LevelName, ContainerPoint.X, ContainerPoint.Y);
        for (var level = 1; level <= Levels; level++)
            Sprite(UiKit.Child(levels, Name(level)), relicPath + "_Lv" + Name(level), ContainerSize, ContainerSize, LevelSortingOrder + level);
        var items = UiKit.Child(root, Ui.Relic.Relic.ItemName);
        for (var position = 1; position <= ItemPoints.Length; position++)
            UiKit.Child(items, Name(position), ItemPoints[position - 1].X, ItemPoints[position - 1].Y);
        var decorate = UiKit.Child(root, Ui.Relic.Relic.DecorateName);
        UiKit.Child(decorate, Ui.Relic.Relic.ForegroundName, ForegroundPoint.X, ForegroundPoint.Y).SortingOrder = ForegroundSortingOrder;
        UiKit.Child(decorate, Ui.Relic.Relic.BackgroundName, BackgroundPoint.X, BackgroundPoint.Y).SortingOrder = BackgroundSortingOrder;
        if (relicPath == MonsterRelicPath) Fight(root);
        if (relicPath == EventTemplates.EventRelicPath) EventTemplates.AddBar(root);
        return root;
    }

    /// <summary>The anchors of the monster fight: the monster with its HP bar above it, the cat facing it, the damage numbers over it.</summary>
    private static void Fight(Node root)
    {
        var monster = UiKit.Child(root, DlcController.MonsterName, MonsterPoint.X, MonsterPoint.Y);
        UiKit.Child(monster, DlcController.HereName);
        // Under the monster's feet, clear of the hub's bar above the relic.
        var bar = UiKit.Child(monster, "HpBar", 0f, -24f);
        bar.SortingOrder = HpBarSortingOrder;
        bar.AddComponent(new SolidView { Width = HpBarWidth, Height = 14f, Color = Palette.Track });
        var fill = UiKit.Child(bar, "Fill", -HpBarWidth / 2f);
        fill.SortingOrder = HpBarSortingOrder + 1;
        var fillView = fill.AddComponent(new SolidView { Width = HpBarWidth, Height = 14f, Pivot = Pivot.Left, Color = Palette.Warning });
        bar.AddComponent(new ProgressBar { Fill = fillView });
        UiKit.Child(UiKit.Child(root, DlcController.HeroName, CatPoint.X, CatPoint.Y), DlcController.HereName);
        UiKit.Child(UiKit.Child(root, DlcController.DamageName, MonsterPoint.X, MonsterPoint.Y + DlcTemplates.MonsterSize * 0.6f), DlcController.HereName);
    }

    private static Node Picture(string model, float width, float height)
    {
        var root = UiKit.Root(model);
        Sprite(root, model, width, height, 0);
        return root;
    }

    private static void Sprite(Node node, string sprite, float width, float height, int sortingOrder)
    {
        node.SortingOrder = sortingOrder;
        node.AddComponent(new SpriteView { Atlas = ActorTemplates.Atlas, SpriteName = sprite, Width = width, Height = height, Pivot = Pivot.Bottom });
    }

    private static string Name(int number) => number.ToString(CultureInfo.InvariantCulture);
}
