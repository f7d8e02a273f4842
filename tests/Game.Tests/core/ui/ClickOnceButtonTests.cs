/*
 * Drives a button through simulated taps and checks when its listener runs, which sound is played
 * and how its labels and sprite are tinted. An accepted tap locks the button for a delay, and that
 * lock is the state most tests turn on. The constructor builds the button with a listener that
 * records each call, so tests compare the recorded clicks with the sounds in the fixture.
 */
using Platform;
using Platform.Scene;
using Platform.Widgets;
using Script.Manager;
using Script.Templates;
using Script.Ui;

namespace Script.Tests.Ui;

public class ClickOnceButtonTests
{
    private readonly UiFixture ui = new();
    private readonly ClickOnceButton button;
    private readonly List<ClickOnceButton> clicks = new();

    public ClickOnceButtonTests()
    {
        // The button is a child of a plain root, so the fixture has to find the component below
        // the root that the builder returns.
        button = ui.Build<ClickOnceButton>("Test/Button", () =>
        {
            var root = UiKit.Root("Holder");
            UiKit.Button(root, "Button", 200f, 80f, ButtonStyle.Yellow);
            return root;
        });
        button.SetOnClickListener(clicks.Add);
        ui.Tick();
    }

    [Fact]
    public void Second_tap_within_a_second_is_ignored_and_one_after_a_second_is_accepted()
    {
        ui.Tap(button.Node);
        // No time passes between the two taps, so the second meets the lock and is dropped.
        ui.Tap(button.Node);

        Assert.Equal([button], clicks);
        Assert.True(button.IsLock);

        ui.Wait(ClickOnceButton.DefaultDelayTime);
        ui.Tap(button.Node);

        Assert.Equal(2, clicks.Count);
        // Three taps give two sounds: the ignored one is silent, unlike a tap on a disabled
        // button, which plays the error sound.
        Assert.Equal([SoundManager.BUTTON, SoundManager.BUTTON], ui.Effects);
    }

    [Fact]
    public void Tap_on_disabled_button_buzzes_and_does_not_call_listener()
    {
        button.SetEnable(false);

        ui.Tap(button.Node);

        Assert.Empty(clicks);
        Assert.Equal([SoundManager.ERROR], ui.Effects);
        // A refused tap must not start the lock, or a button enabled right afterwards would ignore
        // its first real tap.
        Assert.False(button.IsLock);
    }

    [Fact]
    public void Button_with_an_empty_click_sound_calls_its_listener_silently()
    {
        button.SetAudio("");

        ui.Tap(button.Node);

        Assert.Single(clicks);
        Assert.Empty(ui.Effects);
    }

    [Fact]
    public void Lock_is_cleared_when_the_button_becomes_active_again()
    {
        ui.Tap(button.Node);
        // No time is allowed to pass here, so only the switch off and on again can have released
        // the lock.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        ui.Tap(button.Node);

        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void Unset_colours_tint_every_label_and_sprite_white_when_enabled_and_grey_when_disabled()
    {
        var caption = UiKit.Caption(button);
        var sprite = button.Node.GetComponent<SpriteView>()!;
        Assert.Equal((Color.White, Color.White), (caption.Tint, sprite.Tint));

        button.SetEnable(false);

        Assert.Equal((ClickOnceButton.DefaultDisableColor, ClickOnceButton.DefaultDisableColor), (caption.Tint, sprite.Tint));
        // Tint is kept apart from the label's own colour, so disabling a button does not lose the
        // colour to return to.
        Assert.Equal(Palette.Text, caption.Color);
    }

    [Fact]
    public void Given_effect_labels_are_the_only_labels_tinted_and_new_colours_apply_to_the_current_state()
    {
        var caption = UiKit.Caption(button);
        var badge = UiKit.Label(button.Node, "Badge", 20, Palette.Warning, TextAlignment.Center);
        var sprite = button.Node.GetComponent<SpriteView>()!;
        var red = Color.FromHex("FF0000");
        // Naming effect labels narrows the tint to those labels. The badge stays white, but the
        // sprite is still tinted.
        button.SetEffectLabel([caption]);

        button.SetEnable(false);
        // The second colour is the disabled one. The button is already disabled, so it must show
        // at once without another SetEnable call.
        button.SetColor(Color.White, red);

        Assert.Equal((red, Color.White, red), (caption.Tint, badge.Tint, sprite.Tint));
    }

    [Fact]
    public void Listener_that_hides_the_button_leaves_it_unlocked()
    {
        button.SetOnClickListener(sender =>
        {
            clicks.Add(sender);
            // The button goes inactive in the middle of its own click. The lock must not outlive
            // that, and no unlocking task may be left on the stage.
            sender.Node.SetActive(false);
        });

        ui.Tap(button.Node);

        Assert.Single(clicks);
        Assert.False(button.IsLock);
        Assert.Equal(0, ui.Stage.Tasks.Count);
    }
}
