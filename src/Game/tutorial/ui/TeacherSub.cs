using Platform.Scene;
using Platform.Widgets;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Teacher;

/// <summary>A tutorial's speech panel: its text types out letter by letter and a tap wait is read off it per text.</summary>
public sealed class TeacherSub : Component
{
    public Typewriter Effect { get; set; } = null!;
    public Label Label { get; set; } = null!;

    /// <summary>The mark in the bubble's corner that says a tap goes on.</summary>
    public Node TapMark { get; set; } = null!;

    /// <summary>A fresh wait over the panel's typing, so that no tap given to an earlier text carries over.</summary>
    public WaitForClick WaitForClick => new(Effect);

    public void SetText(uint textResId) => SetText(StringResource.GetString(textResId));

    public void SetText(string text)
    {
        Effect.Enabled = true;
        Effect.Play(text);
    }
}
