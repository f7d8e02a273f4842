/*
 * Checks the life of a reward label: its text, its rise, its removal and its size. Labels are
 * instantiated from their templates under nodes of an ActorStage, and time is moved on in parts of
 * RiseSeconds to look at them in mid-rise and after the end.
 */
using System.Numerics;
using Platform.Scene;
using Script.Tests.Ui;
using Script.Ui;
using Script.Ui.Relic;

namespace Script.Tests.Relic.Ui;

public class PaymentGetTests
{
    private readonly ActorStage stage = new();

    public static TheoryData<string> Paths =>
    [
        TemplatePath.HERO_GET, TemplatePath.MP_GET, TemplatePath.CRUMB_GET, TemplatePath.FIRE_CRACKER_GET, TemplatePath.ATTACK_GET,
        TemplatePath.COIN_GET, TemplatePath.DAMAGE,
    ];

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_reward_label_shows_plus_its_amount_rises_and_goes_when_its_tween_ends(string path)
    {
        var point = stage.SpawnPoint.FindChild(ActorStage.Hero)!.AddChild("1");
        var label = stage.Ui.Container.Instantiate<PaymentGet>(path, point);

        label.SetGetAmount(1250);
        stage.Ui.Wait(PaymentGetTemplates.RiseSeconds / 2f);

        Assert.Equal("+1250", label.PaymentLabel.Text);
        Assert.True(label.PaymentLabel.Node.LocalPosition.Y > 0f);
        Assert.False(label.Node.IsDestroyed);

        // The second half of the rise, with two frames to spare for the tween's end to destroy the
        // node.
        stage.Ui.Wait(PaymentGetTemplates.RiseSeconds / 2f + 2 * UiFixture.Frame);

        Assert.True(label.Node.IsDestroyed);
    }

    [Fact]
    public void A_label_shows_a_text_as_given_at_the_same_size_under_a_point_as_in_the_relic()
    {
        var inPoint = stage.Ui.Container.Instantiate<PaymentGet>(TemplatePath.DAMAGE, stage.SpawnPoint.FindChild(ActorStage.Hero)!);
        var inRelic = stage.Ui.Container.Instantiate<PaymentGet>(TemplatePath.DAMAGE, stage.SpawnPoint.Parent!);

        inPoint.SetText("37");
        stage.Ui.Tick();

        Assert.Equal("37", inPoint.PaymentLabel.Text);
        // Equal only if the label makes up for whatever scale the spawn point puts on its
        // children.
        Assert.Equal(WorldScale(inRelic.PaymentLabel.Node), WorldScale(inPoint.PaymentLabel.Node), 4);
        Assert.Equal(1f, WorldScale(inRelic.PaymentLabel.Node), 4);
    }

    /// <summary>
    /// The length of the matrix's first row is the scale along x, whatever the turn about z: a
    /// scale of 2 turned by 90 degrees gives (0, 2), still of length 2.
    /// </summary>
    private static float WorldScale(Node node) => new Vector2(node.WorldMatrix.M11, node.WorldMatrix.M12).Length();
}
