using System.Numerics;
using Platform.Animation;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;

namespace Script.Ui.Relic.Dlc;

/// <summary>
/// The figures of the monster fight: a monster is <see cref="TemplatePath.HERO_FOLD"/> + "/" + its monster table model
/// (these begin with "Monster"), the cat <see cref="TemplatePath.CAT"/>. Like the other actors each is its root, a
/// direct child "Body" with the animator and the picture; the monster also has a "Box" with a collider, which its
/// view turns off, while the cat has none at all, since the anchor it stands on is no spirit point. They stand in the
/// relic's own anchors, whose unit is the relic pixel, so their roots are not scaled.
/// </summary>
public static class DlcTemplates
{
    public const string MonsterModelPrefix = "Monster";
    public const float MonsterSize = 240f;
    public const float CatSize = 130f;

    /// <summary>The claw strokes read over the monster.</summary>
    public const int SwipeSortingOrder = 1;

    private const string MonsterFolder = TemplatePath.HERO_FOLD + "/";

    public static void Register(TemplateRegistry registry)
    {
        registry.RegisterFolder(MonsterFolder + MonsterModelPrefix,
            path => ActorTemplates.ModelOf(path, MonsterFolder) is { } model ? Monster(model) : null);
        registry.Register(TemplatePath.CAT, Cat);
    }

    /// <summary>A monster drawn with the sprite of its model and its flinching frame; its view is added by the fight.</summary>
    public static Node Monster(string model)
    {
        var root = new Node(model);
        var body = ActorTemplates.Figure(root, model, MonsterSize, FightControllers.Monster(model));
        var box = body.AddChild(ActorTemplates.BoxName);
        box.AddComponent(new Collider { Size = new Vector2(MonsterSize * 0.8f, MonsterSize * 0.9f), Center = new Vector2(0f, MonsterSize / 2f) });
        return root;
    }

    /// <summary>The cat, facing the monster, with its claw strokes hidden until it swipes.</summary>
    public static Node Cat()
    {
        var root = new Node(FightControllers.CatModel);
        var body = ActorTemplates.Figure(root, FightControllers.CatModel, CatSize, FightControllers.Cat);
        var swipe = body.AddChild(FightControllers.SwipeName);
        swipe.LocalPosition = new Vector3(CatSize * 0.6f, CatSize * 0.5f, 0f);
        swipe.SortingOrder = SwipeSortingOrder;
        swipe.Alpha = 0f;
        swipe.AddComponent(new SpriteView { Atlas = ActorTemplates.Atlas, SpriteName = FightControllers.SwipeSprite, Width = CatSize * 0.7f, Height = CatSize * 0.7f });
        root.AddComponent(new CatBehaviour { Animator = body.GetComponent<Animator>()! });
        return root;
    }
}
