using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Ui.Main;

namespace Script.Ui.Achievement;

/// <summary>
/// The six pop-ups of titles and trophy levels: a ribbon in the colour of the rate or level across the upper screen,
/// the name on it and, for a title, its answer on a cream note below. One play tween grows it in, holds it and shrinks it
/// away; its end closes the pop-up. They take no taps, so play goes on under them.
/// </summary>
public static class AchievementPopTemplates
{
    public const float HoldSeconds = 2.6f;
    public const float GrowSeconds = 0.3f;
    public const float ShrinkSeconds = 0.4f;

    private const float RibbonWidth = 640f;
    private const float RibbonHeight = 150f;
    private const float Y = 330f;
    private const float AnswerWidth = 500f;

    /// <summary>Over every screen, since a pop-up takes no taps and goes by itself; under the top overlay.</summary>
    public const int SortingOrder = 10;
    private static readonly Color TitleText = Color.FromHex("FFF6E6");
    private static readonly Color TitleOutline = Color.FromHex("3A2A1A");

    private static readonly (string Path, string Ribbon, bool HasAnswer)[] Pops =
    [
        (TemplatePath.TITLE_ONE, MainAtlas.RibbonBronze, true),
        (TemplatePath.TITLE_TWO, MainAtlas.RibbonSilver, true),
        (TemplatePath.TITLE_THREE, MainAtlas.RibbonGold, true),
        (TemplatePath.BRONZE, MainAtlas.RibbonBronze, false),
        (TemplatePath.SILVER, MainAtlas.RibbonSilver, false),
        (TemplatePath.GOLD, MainAtlas.RibbonGold, false),
    ];

    public static void Register(TemplateRegistry registry)
    {
        foreach (var (path, ribbon, hasAnswer) in Pops)
            registry.Register(path, () => Build(path[(path.LastIndexOf('/') + 1)..], ribbon, hasAnswer));
    }

    private static Node Build(string name, string ribbon, bool hasAnswer)
    {
        var root = UiKit.Root(name);
        root.AddComponent<SortingGroup>();
        root.SortingOrder = SortingOrder;
        root.LocalPosition = new Vector3(0f, Y, 0f);
        var band = UiKit.Child(root, "Ribbon");
        band.AddComponent(new SpriteView { Atlas = MainAtlas.Main, SpriteName = ribbon, Width = RibbonWidth, Height = RibbonHeight });
        var title = UiKit.Label(band, "Title", 36, TitleText, TextAlignment.Center, RibbonWidth - 160f);
        title.OutlineColor = TitleOutline;
        title.Node.LocalPosition = new Vector3(0f, hasAnswer ? 18f : 4f, 0f);
        var answerNote = UiKit.Child(band, "AnswerNote", 0f, -RibbonHeight / 2f - 22f);
        if (hasAnswer) answerNote.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Panel, Width = AnswerWidth, Height = 48f, Color = Palette.Panel });
        var answer = UiKit.Label(answerNote, "Answer", 24, Palette.Text, TextAlignment.Center, AnswerWidth - 30f);
        var grow = root.AddComponent(new TweenScale
        {
            Target = band, From = new Vector3(0.5f, 0.5f, 1f), To = Vector3.One, Duration = GrowSeconds, Easing = Easing.EaseOut,
        });
        var shrink = root.AddComponent(new TweenScale
        {
            From = Vector3.One, To = new Vector3(0f, 0f, 1f), Delay = GrowSeconds + HoldSeconds, Duration = ShrinkSeconds, Easing = Easing.EaseIn,
        });
        root.AddComponent(new PlayAnimation { AnimationName = PlayAnimation.OpenName }).Add(grow).Add(shrink);
        root.AddComponent(new AchievementPopView { TitleLabel = title, AnswerLabel = answer });
        return root;
    }
}
