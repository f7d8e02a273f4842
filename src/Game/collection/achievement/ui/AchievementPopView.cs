using Platform.Injection;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;
using Script.Data.Main;
using Script.Manager;
using Script.Source;
using Script.Ui.Relic;

namespace Script.Ui.Achievement;

/// <summary>
/// The pop-up of a title just earned or a trophy level just reached: it plays the fanfare, runs its one play tween
/// and then closes, handing the app's pop-up queue on to the next record.
/// </summary>
public sealed class AchievementPopView : Component
{
    private Container container = null!;
    private ViewShowManager<AchievementPopShowData> popQueue = null!;

    public Label TitleLabel { get; set; } = null!;
    public Label AnswerLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager, ViewShowManager<AchievementPopShowData> popQueue)
    {
        this.container = container;
        this.popQueue = popQueue;
        soundManager.PlayAudio(SoundManager.TITLE);
        Node.GetComponent<PlayAnimation>()!.AddOnFinished(Close);
    }

    /// <summary>The answer id 0 keeps the template's own answer text.</summary>
    public void SetUpViews(string title, uint answer)
    {
        TitleLabel.Text = title;
        if (answer != 0) AnswerLabel.Text = StringResource.GetString(answer);
    }

    /// <summary>Goes, and shows the next record waiting under the same parent; with none, the queue goes idle.</summary>
    public void Close()
    {
        var parent = Node.Parent;
        Node.Destroy();
        if (parent != null && popQueue.TryGetNextItem(out var next)) next.ShowPopView(container, parent);
    }

    protected override void OnStart() => Node.GetComponent<PlayAnimation>()!.PlayForward();
}
