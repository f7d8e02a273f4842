using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Ui;

namespace Script.Data.Relic;

/// <summary>A crumb buff, the crumbs it paid, and whether it is the player's first crumb (the crumb tutorial opens).</summary>
public sealed record CrumbShowData(uint Crumb, bool ShowTeacher) : BuffShowData
{
    /// <summary>The crumb tutorial covers the relic: the buff point sits this many levels below it.</summary>
    private const int TutorialAncestorLevels = 4;

    public override void DealWithTransform(ISpawnBuffView spawn, Node buffPoint, Container container,
        SoundManager soundManager, float showPaymentGetDelay)
    {
        soundManager.PlayAudio(SoundManager.CRUMB);
        if (ShowTeacher) container.Instantiate(TemplatePath.TEACHER_CRUMB, Ancestor(buffPoint, TutorialAncestorLevels));
        RewardEffect.ShowLater(spawn, TemplatePath.CRUMB_GET, buffPoint, container, showPaymentGetDelay, Crumb);
    }

    /// <summary>The node that many levels up, or the topmost one when the tree is not as deep.</summary>
    private static Node Ancestor(Node node, int levels)
    {
        for (var level = 0; level < levels && node.Parent != null; level++) node = node.Parent;
        return node;
    }
}
