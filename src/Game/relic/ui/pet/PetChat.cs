using System.Numerics;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Relic.Pet;

/// <summary>
/// The pet's speech bubble: a random line of its partner group's fifty, never the same twice in a row, shown for a
/// few seconds. Its object's first play animation opens the bubble and its second closes and hides it.
/// </summary>
public sealed class PetChat : Component
{
    /// <summary>The string-table id before the first line of partner group 0; each group has its own fifty after it.</summary>
    public const uint FirstLineId = 10951;

    public const int LinesPerGroup = 50;

    private readonly List<uint> stringResIdPool = new();
    private readonly List<PlayAnimation> animations = new();
    private PlayAnimation? startTween;
    private PlayAnimation? endTween;
    private long closeTimestamp;
    private bool isClosing;

    public Label Label { get; set; } = null!;

    public uint PartnerGroupId { get; private set; }

    /// <summary>The string-table id of the line shown; 0 before the first.</summary>
    public uint ShowTextResId { get; private set; }

    /// <summary>Unix seconds after which the bubble closes.</summary>
    public long CloseTimestamp => closeTimestamp;

    public IReadOnlyList<uint> StringResIdPool => stringResIdPool;

    /// <summary>The draws of the lines.</summary>
    internal Random Random { get; set; } = new();

    public void SetPartnerGroupId(uint partnerGroupId)
    {
        PartnerGroupId = partnerGroupId;
        stringResIdPool.Clear();
        var first = FirstLineId + LinesPerGroup * partnerGroupId;
        for (var i = 0u; i < LinesPerGroup; i++) stringResIdPool.Add(first + i);
    }

    /// <summary>Shows a new line for five seconds more; a bubble that was closing opens again.</summary>
    public void ShowText()
    {
        closeTimestamp = Now + Constant.PET_CHAT_SHOW_TIME;
        if (isClosing) Reopen();
        if (stringResIdPool.Count < 2) return;
        // A draw among the lines other than the one shown, made without building the list of them.
        var index = Random.Next(0, stringResIdPool.Count - 1);
        var shown = stringResIdPool.IndexOf(ShowTextResId);
        ShowTextResId = stringResIdPool[shown >= 0 && index >= shown ? index + 1 : index];
        Label.Text = StringResource.GetString(ShowTextResId);
    }

    protected override void OnAwake()
    {
        Node.GetComponents(animations);
        startTween = animations.Count > 0 ? animations[0] : null;
        endTween = animations.Count > 1 ? animations[1] : null;
        endTween?.AddOnFinished(() => Node.SetActive(false));
    }

    protected override void OnEnabled()
    {
        isClosing = false;
        KeepUpright();
        startTween?.PlayForward();
        ShowText();
    }

    protected override void OnUpdate()
    {
        KeepUpright();
        if (isClosing || Now <= closeTimestamp) return;
        isClosing = true;
        endTween?.PlayForward();
    }

    private long Now => Stage!.WallClock.UtcNow.ToUnixTimeSeconds();

    private void Reopen()
    {
        isClosing = false;
        endTween?.Stop();
        startTween?.PlayForward();
    }

    // The pet turns to face where it walks; its bubble never shows mirrored with it.
    private void KeepUpright() => Node.WorldEulerAngles = Vector3.Zero;
}
