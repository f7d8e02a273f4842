/*
 * Feeds pointer, text and key input to a TextInput through a Stage and checks its value, caret,
 * events and the label that displays it. A field takes typing while selected, so most tests first
 * tap its centre, and a tap elsewhere deselects it. Each piece of text or key press is followed by
 * a frame, because the field reads input during the tick. Limits and password stars count whole
 * characters, whereas CaretPosition is an index into the UTF-16 string.
 */
using System.Numerics;
using Platform.Input;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class TextInputTests
{
    /// <summary>
    /// The field is 300 wide with its pivot at the left, so it runs from x 0 to 300.
    /// </summary>
    private static readonly Vector2 FieldCentre = new(150f, 0f);

    private readonly Stage stage = new();
    private readonly TextInput input;
    private readonly Label label;
    private readonly List<string> changes = new();
    private readonly List<string> submits = new();

    public TextInputTests()
    {
        var node = new Node("Name");
        node.AddComponent(new SolidView { Width = 300f, Height = 50f, Pivot = Pivot.Left });
        // The label is not passed to the input; the field has to find it among its child nodes.
        label = node.AddChild("Text").AddComponent(new Label { Pivot = Pivot.Left, Width = 300f });
        input = node.AddComponent(new TextInput { Placeholder = "Your name" });
        input.OnChange += changes.Add;
        input.OnSubmit += submits.Add;
        stage.UiRoot.AddChild(node);
        stage.Tick(StageDriver.Frame);
    }

    private void Type(string text)
    {
        stage.Input.TypeText(text);
        stage.Tick(StageDriver.Frame);
    }

    /// <summary>
    /// One frame per key, so the keys act strictly in the order given.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            stage.Input.PressKey(key);
            stage.Tick(StageDriver.Frame);
        }
    }

    [Fact]
    public void Typing_into_the_selected_field_inserts_at_the_caret_and_reports_each_change()
    {
        stage.Tap(FieldCentre);

        Type("helo");
        Press(Key.Left);
        // The caret moved from 4 to 3, so this makes "hel" + "l" + "o" and leaves the caret at 4.
        Type("l");

        Assert.Equal("hello", input.Value);
        Assert.Equal(4, input.CaretPosition);
        Assert.Equal(["helo", "hello"], changes);
        Assert.Equal("hello", label.Text);
    }

    [Fact]
    public void Typing_reaches_a_field_only_while_it_is_selected()
    {
        Type("ignored");
        stage.Tap(FieldCentre);
        stage.Tap(new Vector2(-200f, 300f));
        Type("also ignored");

        Assert.Equal("", input.Value);
        Assert.False(input.IsSelected);
    }

    [Fact]
    public void The_character_limit_keeps_the_first_characters_and_counts_characters_not_chars()
    {
        input.CharacterLimit = 3;
        stage.Tap(FieldCentre);

        // The limit of 3 keeps a, the emoji and b. Backspace then removes b, and the caret stands
        // at 3 because the emoji takes two chars.
        Type("a😀bcd");
        Press(Key.Backspace);

        Assert.Equal("a😀", input.Value);
        Assert.Equal(3, input.CaretPosition);
    }

    [Fact]
    public void Typed_control_characters_are_ignored()
    {
        stage.Tap(FieldCentre);

        // The backspace character arrives here as text and not as a key, so it must be dropped
        // without erasing the c.
        Type("a\tb\u0001c\r\n\b");

        Assert.Equal("abc", input.Value);
    }

    /// <summary>
    /// The caret starts at 4, after "abcd". Two Lefts put it at 2, where Backspace removes b and
    /// leaves it at 1. Backspace at the start, Delete at the end and Right at the end do nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Left, Key.Left, Key.Backspace }, "acd", 1)]
    [InlineData(new[] { Key.Home, Key.Backspace }, "abcd", 0)]
    [InlineData(new[] { Key.Home, Key.Delete }, "bcd", 0)]
    [InlineData(new[] { Key.Delete }, "abcd", 4)]
    [InlineData(new[] { Key.Home, Key.Right, Key.Delete }, "acd", 1)]
    [InlineData(new[] { Key.Home, Key.End, Key.Backspace }, "abc", 3)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Backspace }, "abc", 3)]
    public void Editing_keys_work_at_the_caret(Key[] keys, string value, int caret)
    {
        stage.Tap(FieldCentre);
        Type("abcd");

        Press(keys);

        Assert.Equal((value, caret), (input.Value, input.CaretPosition));
    }

    [Fact]
    public void Enter_submits_the_value_once()
    {
        stage.Tap(FieldCentre);
        Type("hello");

        Press(Key.Enter);

        Assert.Equal(["hello"], submits);
    }

    [Fact]
    public void The_placeholder_shows_greyed_only_while_the_field_is_empty_and_not_selected()
    {
        // Copies text and colour before the tap, since the same label is rewritten when the field
        // is selected.
        var shownIdle = (label.Text, label.Color);
        stage.Tap(FieldCentre);
        var shownSelected = (label.Text, label.Color);

        Assert.Equal(("Your name", input.PlaceholderColor), shownIdle);
        Assert.Equal(("", Color.White), shownSelected);
    }

    [Fact]
    public void A_password_field_shows_one_star_per_character()
    {
        input.IsPassword = true;
        stage.Tap(FieldCentre);

        Type("pa😀s");

        // The value is five chars long but has four characters, and the emoji gets a single star.
        Assert.Equal("****", label.Text);
        Assert.Equal("pa😀s", input.Value);
    }

    [Fact]
    public void The_caret_sits_after_the_character_before_it_and_blinks_only_while_selected()
    {
        // No test code adds this node: the field has put it under the label by the end of the
        // first frame.
        var caret = label.Node.FindChild("Caret")!;
        stage.Tap(FieldCentre);
        Type("abc");
        Press(Key.Left);
        var atTwo = caret.LocalPosition.X;
        var visibleAfterEdit = caret.Alpha;
        // Forty frames are about 0.67 seconds without input, long enough for the caret to reach
        // the hidden part of its blink.
        stage.Run(40);
        var visibleTwoThirdsOfASecondLater = caret.Alpha;

        stage.Tap(new Vector2(-200f, 300f));

        Assert.Equal(label.GetCharacterPosition(2).X, atTwo);
        Assert.Equal(20f, atTwo - label.LocalRect.Left);
        Assert.Equal((1f, 0f), (visibleAfterEdit, visibleTwoThirdsOfASecondLater));
        // Deselecting deactivates the caret node, whereas blinking changes its alpha.
        Assert.False(caret.ActiveSelf);
    }

    [Fact]
    public void Setting_the_value_applies_the_limit_and_puts_the_caret_at_the_end()
    {
        input.CharacterLimit = 4;

        input.Value = "abcdef";

        Assert.Equal(("abcd", 4), (input.Value, input.CaretPosition));
        // Listeners get one event with the shortened text, not with the text that was assigned.
        Assert.Equal(["abcd"], changes);
    }
}
