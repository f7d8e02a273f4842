using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Ui;
using Script.Ui.Teacher;

namespace Script.Data.Relic;

/// <summary>A crumb buff, the crumbs it paid, and whether it is the player's first crumb (the crumb tutorial opens).</summary>
public sealed record CrumbShowData(uint Crumb, bool ShowTeacher) : BuffShowData
{
    public override void DealWithTransform(ISpawnBuffView spawn, Node buffPoint, Container container,
        SoundManager soundManager, float showPaymentGetDelay)
    {
        soundManager.PlayAudio(SoundManager.CRUMB);
        // Under the UI root itself, which the tutorial's windows and the hub it opens are children of.
        if (ShowTeacher && buffPoint.Stage?.UiRoot is { } uiRoot && CrumbTutorialRun.MayStart(uiRoot))
            container.Instantiate(TemplatePath.TEACHER_CRUMB, uiRoot);
        RewardEffect.ShowLater(spawn, TemplatePath.CRUMB_GET, buffPoint, container, showPaymentGetDelay, Crumb);
    }
}
