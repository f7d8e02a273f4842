using Platform.Injection;
using Platform.Scene;
using Script.Manager;

namespace Script.Tools.FolderPage;

/// <summary>A tab switcher: exactly the page at the chosen position is shown.</summary>
public sealed class FolderPage : Component
{
    private SoundManager soundManager = null!;

    public IReadOnlyList<Node> Pages { get; set; } = [];

    [Inject]
    public void Init(SoundManager soundManager) => this.soundManager = soundManager;

    /// <summary>Shows the page at <paramref name="index"/> and hides the others; an index past the end hides them all.</summary>
    public void ChangePage(int index)
    {
        if (Pages.Count < 2) return;
        soundManager.PlayAudio(SoundManager.PAGE);
        for (var i = 0; i < Pages.Count; i++) Pages[i].SetActive(i == index);
    }
}
