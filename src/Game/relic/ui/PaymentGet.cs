using System.Globalization;
using System.Numerics;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;
using Script.Data.Relic;
using Script.Extension;

namespace Script.Ui.Relic;

/// <summary>
/// A floating reward label: it shows "+" and an amount, or a text, plays its object's play animation and goes when
/// that ends.
/// </summary>
public sealed class PaymentGet : Component, IPaymentGetView
{
    public Label PaymentLabel { get; set; } = null!;

    public void SetGetAmount(uint amount) => SetText("+" + amount.ToString(CultureInfo.InvariantCulture));

    public void SetText(string text)
    {
        PaymentLabel.Text = text;
        Node.SetActive(true);
    }

    /// <summary>
    /// Labels rise from spawn points, whose units are a hundred relic pixels, and from the relic's own anchors: a
    /// label undoes the scale of where it is placed, so that its text has the same size on the screen in either.
    /// </summary>
    protected override void OnAwake()
    {
        var matrix = Node.Parent!.WorldMatrix;
        var scale = new Vector2(matrix.M11, matrix.M12).Length();
        if (scale > 0f) Node.LocalScale = new Vector3(1f / scale, 1f / scale, 1f);
    }

    protected override void OnStart()
    {
        var animation = Node.GetComponent<PlayAnimation>()!;
        animation.AddOnFinished(this.DestroySelf);
        animation.PlayForward();
    }
}
