using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.SceneChange;
using Script.Extension;
using Script.Tools;

namespace Script.Ui.SceneChange;

/// <summary>
/// One CookingMonster scene: the scene cell and, while its start container must be bought, the lock hint with its
/// first two costs, whose click asks to unlock. A locked scene still changes when the cell itself is clicked.
/// </summary>
public sealed class DlcChangeCell : Component
{
    private Action<ClickOnceButton, uint, List<PaymentInfo>>? unlockListener;
    private SceneShowData? record;

    public SceneChangeCell Scene { get; set; } = null!;
    public ClickOnceButton LockHint { get; set; } = null!;
    public SpriteView Need1Sprite { get; set; } = null!;
    public Label Need1Label { get; set; } = null!;
    public Node Need2Object { get; set; } = null!;
    public SpriteView Need2Sprite { get; set; } = null!;
    public Label Need2Label { get; set; } = null!;

    public void SetChangeListener(Action<uint, uint, uint> listener) => Scene.SetChangeListener(listener);

    /// <summary>Told the lock hint, the container id and the costs when the lock hint is clicked.</summary>
    public void SetUnlockListener(Action<ClickOnceButton, uint, List<PaymentInfo>> listener) => unlockListener = listener;

    public void OnBind(SceneShowData data)
    {
        record = data;
        Scene.OnBind(data);
        LockHint.Node.SetActive(data.IsLock);
        if (!data.IsLock) return;
        // The lock's own look stands: neither button tints the cell.
        Scene.ItemView.SetEffectSprite([]);
        Scene.ItemView.SetEffectLabel([]);
        LockHint.SetEffectSprite([]);
        LockHint.SetEffectLabel([]);
        var costs = data.PaymentInfoList;
        // A lock without costs shows none rather than reading past the list.
        Need1Sprite.Node.SetActive(costs.Count > 0);
        Need1Label.Node.SetActive(costs.Count > 0);
        Need2Object.SetActive(costs.Count > 1);
        if (costs.Count > 0) ShowCost(Need1Sprite, Need1Label, costs[0]);
        if (costs.Count > 1) ShowCost(Need2Sprite, Need2Label, costs[1]);
    }

    protected override void OnStart() => LockHint.SetOnClickListener(button =>
    {
        if (record is { } shown) unlockListener?.Invoke(button, shown.ContainerId, shown.PaymentInfoList);
    });

    private static void ShowCost(SpriteView sprite, Label label, PaymentInfo cost)
    {
        sprite.SpriteName = cost.PaymentType.GetShowIcon();
        label.Text = cost.PaymentAmount.ToString(CultureInfo.InvariantCulture);
    }
}
