using Platform.Injection;
using Platform.Scene;
using Platform.Templates;
using Script.Ui;

namespace Script.Tools;

/// <summary>
/// A ring under the finger: it appears where a touch begins, follows the touch while it is held and fades away a
/// second after the touch ends. The effect is decoration only, so it is built without injection.
/// </summary>
public sealed class TouchEffect : Component
{
    public const float LingerSeconds = 1f;

    private TemplateRegistry templates = null!;

    /// <summary>The effect of the current touch, or null.</summary>
    public Node? ClickEffect { get; private set; }

    [Inject]
    public void Init([Id("Di")] Container container) => templates = container.Templates;

    protected override void OnUpdate()
    {
        var stage = Stage!;
        var input = stage.Input;
        if (input.WasPointerReleased && ClickEffect != null)
        {
            ClickEffect.Destroy(LingerSeconds);
            ClickEffect = null;
        }
        if (input.WasPointerPressed && ClickEffect == null) ClickEffect = Node.AddChild(templates.Build(TemplatePath.CLICK_EFFECT));
        var camera = stage.MainCamera;
        if (input.IsPointerHeld && camera != null && ClickEffect != null)
            ClickEffect.WorldPosition = camera.ScreenToWorld(input.PointerPosition);
    }
}
