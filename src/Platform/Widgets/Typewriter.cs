using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// Reveals the text of the label on its node a character at a time. It counts shown characters, not markup, so a
/// half-revealed text already has its colours; and the label lays out the whole text from the start, so words never
/// jump to the next line as they appear. It runs on unscaled time, as text keeps appearing while time is stopped.
/// </summary>
public sealed class Typewriter : Component
{
    private Label? label;
    private float revealed;
    private bool hasPlayed;

    public float CharsPerSecond { get; set; } = 20f;
    public bool IsFinished { get; private set; }

    /// <summary>Raised once per text, when it is all shown or <see cref="Finish"/> skips to its end.</summary>
    public event Action? OnFinished;

    /// <summary>Shows a new text on the label and starts revealing it from its first character.</summary>
    public void Play(string text)
    {
        Label.Text = text;
        hasPlayed = true;
        revealed = 0f;
        IsFinished = false;
        Label.VisibleCharacters = 0;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        if (IsFinished) return;
        IsFinished = true;
        Label.VisibleCharacters = Label.AllCharacters;
        OnFinished?.Invoke();
    }

    protected override void OnAwake()
    {
        if (!hasPlayed) Play(Label.Text);
    }

    protected internal override void OnUpdate()
    {
        if (IsFinished) return;
        revealed += CharsPerSecond * Stage!.Clock.UnscaledDeltaTime;
        if (revealed >= Label.CharacterCount) Finish();
        else Label.VisibleCharacters = (int)revealed;
    }

    private Label Label => label ??= Node.GetComponent<Label>()
        ?? throw new InvalidOperationException($"Typewriter on \"{Node.Name}\" needs a Label on the same node");
}
