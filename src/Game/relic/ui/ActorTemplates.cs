using System.Numerics;
using Platform.Animation;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Ui.Relic.Buff;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;

namespace Script.Ui.Relic;

/// <summary>
/// The view templates of the relic's actors and its reward labels. A spirit is <see cref="TemplatePath.HERO_FOLD"/>
/// + "/" + its hero table model (these begin with "Hero": the monster fight's figures share the folder), a pet
/// <see cref="TemplatePath.PAT_FOLD"/> + "/" + its partner table model, a buff one of the five buff paths; a relic's
/// crumb token is <see cref="Buff"/> of <see cref="TemplatePath.CRUMB_BUFF"/>, built by the relic's own templates.
/// Each actor is its root, a direct child "Body" with the animator and the picture, and under that "Box" with the
/// collider on a spirit layer. The root is drawn at 1 / <see cref="PointUnit"/>: an actor sits at its point in the
/// spawn point's containers, whose unit is <see cref="PointUnit"/> relic pixels, and its parts are sized in pixels.
/// </summary>
public static class ActorTemplates
{
    /// <summary>Relic pixels per unit of the spawn point's "Hero", "Buff" and "Partner": their heights run 0 to 12.</summary>
    public const float PointUnit = 100f;

    public const string AtlasName = "Atlas/Relic";
    public const string SpiritModelPrefix = "Hero";
    public const string BodyName = "Body";
    public const string BoxName = "Box";
    public const string ShadowName = "Shadow";
    public const string ChatName = "Chat";
    public const string ShadowSprite = "Shadow";
    public const string BubbleSprite = "SpeechBubble";
    public const string SpiritLayer = "Ground";
    public const string PetLayer = "Ground";
    public const string BuffLayer = "Fly";

    /// <summary>Tokens lie over every figure, so that none is hidden before it runs out.</summary>
    public const int BuffSortingOrder = 13000;

    /// <summary>The pet's bubble reads over every actor.</summary>
    public const int ChatSortingOrder = 20000;

    public const float SpiritSize = 110f;
    public const float PetSize = 160f;
    public const float BuffSize = 80f;
    public const int ChatFontSize = 22;

    private const string SpiritFolder = TemplatePath.HERO_FOLD + "/";
    private const string PetFolder = TemplatePath.PAT_FOLD + "/";
    private const float ChatWidth = 300f;
    private const float ChatHeight = 96f;
    private const float ChatMargin = 16f;

    public static readonly Atlas Atlas = new(AtlasName);

    private static readonly string[] BuffPaths =
    [
        TemplatePath.COIN_BUFF, TemplatePath.TIME_BUFF, TemplatePath.ADVERTISEMENT_BUFF, TemplatePath.RED_ENVELOPE_BUFF,
        TemplatePath.ATTACK_BUFF,
    ];

    public static void Register(TemplateRegistry registry)
    {
        registry.RegisterFolder(SpiritFolder + SpiritModelPrefix, path => ModelOf(path, SpiritFolder) is { } model ? Spirit(model) : null);
        registry.RegisterFolder(PetFolder, path => ModelOf(path, PetFolder) is { } model ? Pet(model) : null);
        foreach (var path in BuffPaths) registry.Register(path, () => Buff(path[(path.LastIndexOf('/') + 1)..]));
        PaymentGetTemplates.Register(registry);
    }

    /// <summary>A spirit drawn with the sprite of its model and its blink frame.</summary>
    public static Node Spirit(string model)
    {
        var root = Root(model);
        var body = Figure(root, model, SpiritSize, ActorControllers.Spirit(model));
        Box(body, SpiritLayer, new Vector2(SpiritSize * 0.8f, SpiritSize * 0.9f), SpiritSize / 2f);
        root.AddComponent(new HeroBehaviour());
        return root;
    }

    /// <summary>A pet drawn with the sprite of its model, with a click area and a hidden speech bubble above it.</summary>
    public static Node Pet(string model)
    {
        var root = Root(model);
        var body = Figure(root, model, PetSize, ActorControllers.Pet(model));
        var box = Box(body, PetLayer, new Vector2(PetSize * 0.8f, PetSize * 0.9f), PetSize / 2f);
        root.AddComponent(new PetBehaviour { PetChat = Chat(body), Trigger = box });
        return root;
    }

    /// <summary>A buff token drawn with the sprite of its name.</summary>
    public static Node Buff(string sprite)
    {
        var root = Root(sprite);
        var body = root.AddChild(BodyName);
        body.SortingOrder = BuffSortingOrder;
        body.AddComponent(new SpriteView { Atlas = Atlas, SpriteName = sprite, Width = BuffSize, Height = BuffSize });
        var animator = body.AddComponent(new Animator { Controller = ActorControllers.Buff });
        var box = Box(body, BuffLayer, new Vector2(BuffSize, BuffSize), 0f);
        root.AddComponent(new BuffBehaviour { Animator = animator, Box = box.GetComponent<Collider>()! });
        return root;
    }

    /// <summary>The model a path names under a folder, or null when it names none or a deeper path.</summary>
    internal static string? ModelOf(string path, string folder)
    {
        var model = path[folder.Length..];
        return model.Length == 0 || model.Contains('/') ? null : model;
    }

    private static Node Root(string name)
    {
        var root = new Node(name);
        root.LocalScale = new Vector3(1f / PointUnit, 1f / PointUnit, 1f);
        return root;
    }

    /// <summary>The body of a figure stands on its point: the picture rises from the body's origin, over a shadow.</summary>
    internal static Node Figure(Node root, string model, float size, AnimatorController controller)
    {
        var body = root.AddChild(BodyName);
        body.AddComponent(new SpriteView { Atlas = Atlas, SpriteName = model, Width = size, Height = size, Pivot = Pivot.Bottom });
        var shadow = body.AddChild(ShadowName);
        shadow.SortingOrder = -1;
        shadow.AddComponent(new SpriteView { Atlas = Atlas, SpriteName = ShadowSprite, Width = size * 0.8f, Height = size * 0.22f });
        body.AddComponent(new Animator { Controller = controller });
        return body;
    }

    private static Node Box(Node body, string layer, Vector2 size, float centreY)
    {
        var box = body.AddChild(BoxName);
        box.Layer = Layers.NameToLayer(layer);
        box.AddComponent(new Collider { Size = size, Center = new Vector2(0f, centreY) });
        return box;
    }

    private static PetChat Chat(Node body)
    {
        var chat = body.AddChild(ChatName);
        chat.LocalPosition = new Vector3(0f, PetSize + ChatHeight / 2f, 0f);
        chat.SortingOrder = ChatSortingOrder;
        chat.AddComponent(new SpriteView { Atlas = Atlas, SpriteName = BubbleSprite, Width = ChatWidth, Height = ChatHeight });
        var label = UiKit.Label(chat, UiKit.CaptionName, ChatFontSize, Palette.Text, TextAlignment.Center, ChatWidth - 2f * ChatMargin);
        label.Node.SortingOrder = ChatSortingOrder + 1;
        PlayAnimation.PopupOpen(chat);
        PlayAnimation.PopupClose(chat);
        chat.SetActive(false);
        return chat.AddComponent(new PetChat { Label = label });
    }
}
