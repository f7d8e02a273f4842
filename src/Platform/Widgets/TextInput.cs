/*
 * Edits a string at a caret and mirrors the result into a label. Each frame with the focus,
 * OnUpdate feeds typed text to Type and then pressed keys to Press; edits from there and from the
 * Value setter go through Change, which stores content and caret, redraws and notifies. Refresh is
 * the one place that writes the label's text and colour and places the caret, so a change to
 * anything shown must end in it. Indices are UTF-16 positions, while limits and password stars
 * count whole characters.
 */
using System.Numerics;
using System.Text;
using Platform.Input;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// A one-field text editor shown through a child <see cref="Widgets.Label"/>. While it has the keyboard focus it
/// takes the typed text and editing keys of each frame and shows a blinking caret; without the focus and empty it
/// shows <see cref="Placeholder"/> greyed. <see cref="CharacterLimit"/> and the caret count characters, so a
/// character outside the basic plane is never cut in half.
/// </summary>
public sealed class TextInput : Component, ITapHandler, ISelectHandler, IDescribable
{
    private const double BlinkPeriod = 1.0;
    private const float CaretWidth = 2f;

    private readonly StringBuilder accepted = new();
    private string content = "";
    private string placeholder = "";
    private bool isPassword;
    /// <summary>
    /// Stays within 0 and content.Length and never falls between the halves of a surrogate pair, so
    /// content can be cut or inserted into here.
    /// </summary>
    private int caret;
    private Color textColor = Color.White;
    private Node? caretNode;
    private SolidView? caretView;
    private Stage? stage;
    private double blinkStart;

    /// <summary>The label that shows the text; a child label is found, or made, when the node wakes.</summary>
    public Label? Label { get; set; }

    public string Value
    {
        get => content;
        // The untruncated length is passed as the caret, and Change clamps it, so the caret lands
        // at the end of whatever was kept.
        set => Change(Truncate(value, CharacterLimit), value.Length);
    }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Refresh();
        }
    }

    public Color PlaceholderColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public bool IsPassword
    {
        get => isPassword;
        set
        {
            isPassword = value;
            Refresh();
        }
    }

    public bool IsSelected { get; private set; }

    /// <summary>The caret as an index into <see cref="Value"/>, between two characters.</summary>
    public int CaretPosition
    {
        get => caret;
        set
        {
            caret = SnapToCharacter(content, Math.Clamp(value, 0, content.Length));
            Refresh();
        }
    }

    public event Action<string>? OnChange;

    /// <summary>Raised with the value when Enter is pressed in the field.</summary>
    public event Action<string>? OnSubmit;

    /// <summary>Gives this field the keyboard focus.</summary>
    public void Select() => Stage?.Events.Select(this);

    public void OnTap()
    {
        if (!IsSelected) Select();
    }

    public void OnSelect(bool selected)
    {
        IsSelected = selected;
        if (selected) caret = content.Length;
        Refresh();
    }

    /// <summary>
    /// Forcing the value makes an empty field read as empty instead of as its placeholder; a
    /// password still comes out as stars.
    /// </summary>
    public string Describe() => $"Input \"{Displayed(forceValue: true)}\"";

    protected override void OnAwake()
    {
        Label ??= Node.GetComponentInChildren<Label>(includeInactive: true) ?? CreateLabel();
        // Must be read before the first Refresh, which may paint the label in the placeholder
        // colour.
        textColor = Label.Color;
        // Typed tags have to show literally, or caret indices would not match the characters in
        // the label.
        Label.SupportMarkup = false;
        caretNode = Label.Node.AddChild("Caret");
        caretNode.SetActive(false);
        caretView = caretNode.AddComponent<SolidView>();
        caretView.Pivot = Pivot.TopLeft;
        caretView.Width = CaretWidth;
        caretView.Color = textColor;
        Refresh();
        ColliderFitter.Ensure(Node);
    }

    protected override void OnEnabled() => stage = Stage;

    /// <summary>
    /// Gives up the focus only if this field holds it, through the stage remembered in OnEnabled.
    /// </summary>
    protected override void OnDisabled()
    {
        if (stage?.Events.Selected == this) stage.Events.Select(null);
        stage = null;
    }

    protected internal override void OnUpdate()
    {
        if (!IsSelected) return;
        var input = Stage!.Input;
        if (input.TypedText.Length > 0) Type(input.TypedText);
        var keys = input.KeysPressed;
        for (var i = 0; i < keys.Count; i++) Press(keys[i]);
        if (caretNode != null)
            caretNode.Alpha = (Stage.Clock.UnscaledTime - blinkStart) % BlinkPeriod < BlinkPeriod / 2 ? 1f : 0f;
    }

    /// <summary>
    /// Inserts the typed characters at the caret until the limit is reached. Control characters are
    /// dropped and use up no room: with a limit of 5 and 3 characters held, typing a, tab, b, c
    /// inserts "ab".
    /// </summary>
    private void Type(string text)
    {
        accepted.Clear();
        var room = CharacterLimit > 0 ? CharacterLimit - CountCharacters(content) : int.MaxValue;
        Span<char> chars = stackalloc char[2];
        foreach (var rune in text.EnumerateRunes())
        {
            if (room <= 0) break;
            if (Rune.IsControl(rune)) continue;
            accepted.Append(chars[..rune.EncodeToUtf16(chars)]);
            room--;
        }
        if (accepted.Length == 0) return;
        var inserted = accepted.ToString();
        Change(content.Insert(caret, inserted), caret + inserted.Length);
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0:
                // A character outside the basic plane takes two chars, so the span removed is one
                // or two long.
                var before = PreviousCharacter(caret);
                Change(content.Remove(before, caret - before), before);
                break;
            case Key.Delete when caret < content.Length:
                Change(content.Remove(caret, NextCharacter(caret) - caret), caret);
                break;
            case Key.Left:
                CaretPosition = PreviousCharacter(caret);
                break;
            case Key.Right:
                CaretPosition = NextCharacter(caret);
                break;
            case Key.Home:
                CaretPosition = 0;
                break;
            case Key.End:
                CaretPosition = content.Length;
                break;
            case Key.Enter:
                OnSubmit?.Invoke(content);
                break;
        }
    }

    /// <summary>
    /// Content and caret are both updated before OnChange, so a listener reads the new state.
    /// Setting an equal text still moves the caret but raises nothing.
    /// </summary>
    private void Change(string newValue, int newCaret)
    {
        var changed = newValue != content;
        content = newValue;
        caret = SnapToCharacter(newValue, Math.Clamp(newCaret, 0, newValue.Length));
        Refresh();
        if (changed) OnChange?.Invoke(content);
    }

    private void Refresh()
    {
        // Restarting the blink here keeps the caret visible for the first half period after each
        // edit or move.
        blinkStart = Stage?.Clock.UnscaledTime ?? 0.0;
        if (Label == null) return;
        var showPlaceholder = content.Length == 0 && !IsSelected;
        Label.Text = Displayed(forceValue: false);
        Label.Color = showPlaceholder ? PlaceholderColor : textColor;
        if (caretNode == null || caretView == null) return;
        caretNode.SetActive(IsSelected);
        if (!IsSelected) return;
        // A password shows one star per character, so the caret index is converted: after "a" and
        // a surrogate pair, caret 3 becomes 2.
        var shownCaret = isPassword ? CountCharacters(content.AsSpan(0, caret)) : caret;
        // Measured after Label.Text is set, since the position depends on the new text.
        var position = Label.GetCharacterPosition(shownCaret);
        caretNode.LocalPosition = new Vector3(position, 0f);
        caretView.Height = Label.LineHeight;
    }

    private string Displayed(bool forceValue)
    {
        if (content.Length == 0 && !IsSelected && !forceValue) return placeholder;
        return isPassword ? new string('*', CountCharacters(content)) : content;
    }

    private Label CreateLabel()
    {
        var label = Node.AddChild("Label").AddComponent<Label>();
        label.Pivot = Pivot.Left;
        return label;
    }

    private int PreviousCharacter(int index)
    {
        if (index <= 0) return 0;
        return index >= 2 && char.IsSurrogatePair(content[index - 2], content[index - 1]) ? index - 2 : index - 1;
    }

    private int NextCharacter(int index)
    {
        if (index >= content.Length) return content.Length;
        return index + 1 < content.Length && char.IsSurrogatePair(content[index], content[index + 1]) ? index + 2 : index + 1;
    }

    /// <summary>
    /// Moves an index that splits a pair back to the pair's start; both ends of the text are
    /// already valid.
    /// </summary>
    private static int SnapToCharacter(string text, int index) =>
        index > 0 && index < text.Length && char.IsSurrogatePair(text[index - 1], text[index]) ? index - 1 : index;

    /// <summary>
    /// A low surrogate right after a high one is not counted, so a pair counts once and a lone half
    /// counts as one.
    /// </summary>
    private static int CountCharacters(ReadOnlySpan<char> text)
    {
        var count = 0;
        for (var i = 0; i < text.Length; i++)
            if (!(char.IsLowSurrogate(text[i]) && i > 0 && char.IsHighSurrogate(text[i - 1]))) count++;
        return count;
    }

    /// <summary>
    /// Cuts where the first character over the limit begins. With limit 2, "a", a pair and "b" have
    /// 4 chars; the cut falls at index 3, keeping the pair whole.
    /// </summary>
    private static string Truncate(string text, int limit)
    {
        if (limit <= 0) return text;
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsLowSurrogate(text[i]) && i > 0 && char.IsHighSurrogate(text[i - 1])) continue;
            if (count == limit) return text[..i];
            count++;
        }
        return text;
    }
}
