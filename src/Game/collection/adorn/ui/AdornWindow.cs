using Platform.Scene;
using Platform.Widgets;
using Script.Manager;
using Script.Tools;
using Script.Tools.FolderPage;

namespace Script.Ui.Adorn;

/// <summary>The adornment window: a tab for each place, each tab's page one <see cref="ChangeAdorn"/>, and a close button.</summary>
public sealed class AdornWindow : Component
{
    public IReadOnlyList<Toggle> Tabs { get; set; } = [];
    public FolderPage Pages { get; set; } = null!;
    public ClickOnceButton CloseButton { get; set; } = null!;

    protected override void OnStart()
    {
        var controller = Node.GetComponent<ViewTweenController>()!;
        CloseButton.SetAudio(SoundManager.BACK);
        CloseButton.SetOnClickListener(_ => controller.Dismiss());
        for (var i = 0; i < Tabs.Count; i++)
        {
            var page = i;
            Tabs[i].OnChange += isOn =>
            {
                if (isOn) Pages.ChangePage(page);
            };
        }
    }
}
