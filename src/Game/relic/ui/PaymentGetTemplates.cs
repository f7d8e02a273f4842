using System.Numerics;
using Platform;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;

namespace Script.Ui.Relic;

/// <summary>
/// The reward labels: each kind in its currency's colour, rising and fading out over one play animation. They are
/// built active, so that a label whose amount never comes still goes by itself.
/// </summary>
public static class PaymentGetTemplates
{
    public const string LabelName = "Label";
    public const string RiseName = "Rise";
    public const int FontSize = 36;
    public const float RiseHeight = 90f;
    public const float RiseSeconds = 1f;
    public const float FadeDelay = 0.6f;

    /// <summary>The labels read over every actor and bubble of the relic.</summary>
    public const int SortingOrder = 25000;

    private static readonly Color Outline = Color.FromHex("3A2A1A");

    private static readonly (string Path, Color Colour)[] Labels =
    [
        (TemplatePath.HERO_GET, Color.FromHex("FFD24A")),
        (TemplatePath.MP_GET, Color.FromHex("8FD8FF")),
        (TemplatePath.CRUMB_GET, Color.FromHex("F0B070")),
        (TemplatePath.FIRE_CRACKER_GET, Color.FromHex("FF7A66")),
        (TemplatePath.ATTACK_GET, Color.FromHex("FF9A4A")),
        (TemplatePath.COIN_GET, Color.FromHex("FFE680")),
        (TemplatePath.DAMAGE, Color.FromHex("FF5252")),
    ];

    public static void Register(TemplateRegistry registry)
    {
        foreach (var (path, colour) in Labels) registry.Register(path, () => Build(path[(path.LastIndexOf('/') + 1)..], colour));
    }

    private static Node Build(string name, Color colour)
    {
        var root = UiKit.Root(name);
        var label = UiKit.Label(root, LabelName, FontSize, colour, TextAlignment.Center);
        label.OutlineColor = Outline;
        label.Node.SortingOrder = SortingOrder;
        var rise = root.AddComponent(new TweenPosition
        {
            Target = label.Node, From = Vector3.Zero, To = new Vector3(0f, RiseHeight, 0f), Duration = RiseSeconds, Easing = Easing.EaseOut,
        });
        var fade = root.AddComponent(new TweenAlpha { From = 1f, To = 0f, Delay = FadeDelay, Duration = RiseSeconds - FadeDelay });
        root.AddComponent(new PlayAnimation { AnimationName = RiseName }).Add(rise).Add(fade);
        root.AddComponent(new PaymentGet { PaymentLabel = label });
        return root;
    }
}
