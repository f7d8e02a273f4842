using Platform.Animation;
using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Tools;

namespace Script.Ui.Relic.Pet;

/// <summary>
/// The partner's pet visiting the relic: it idles and walks like a spirit, talks now and then or when clicked, and
/// leaves when its location time is over.
/// </summary>
public sealed class PetBehaviour : RelicFigure
{
    /// <summary>The valid time of a pet that was never given one: it never leaves by itself.</summary>
    public const uint NoValidTime = uint.MaxValue;

    /// <summary>One chat decision in this many makes the pet talk.</summary>
    public const int TalkChance = 2;

    private static readonly int OutId = Animator.StringToHash(ActorControllers.Out);

    private SoundManager soundManager = null!;
    private Action? petOutListener;
    private long judgeConversationTimestamp;
    private bool isOut;

    public PetChat PetChat { get; set; } = null!;

    /// <summary>The node whose collider hears clicks on the pet.</summary>
    public Node Trigger { get; set; } = null!;

    /// <summary>Unix seconds until which the pet may stay.</summary>
    public uint ValidTime { get; private set; } = NoValidTime;

    [Inject]
    public void Init(SoundManager soundManager) => this.soundManager = soundManager;

    public void SetPetOutListener(Action? listener) => petOutListener = listener;

    public void SetPartnerData(uint partnerGroupId, uint time)
    {
        PetChat.SetPartnerGroupId(partnerGroupId);
        ValidTime = time;
    }

    /// <summary>
    /// The pet leaves: its time is over or the partner left the group. It leaves once, so that the out listener, which
    /// asks where the partner goes next, is not called again for a pet already on its way.
    /// </summary>
    public void PartnerOut()
    {
        if (isOut) return;
        isOut = true;
        IsIdle = false;
        petOutListener?.Invoke();
        SetTrigger(OutId);
    }

    protected override void OnStart()
    {
        base.OnStart();
        TapListener.Get(Trigger).Tapped += OnClick;
        judgeConversationTimestamp = Now + Constant.PET_CHAT_JUDGE_TIME;
    }

    protected override void UpdateFigure()
    {
        var now = Now;
        if (IsIdle && now > ValidTime) PartnerOut();
        if (now <= judgeConversationTimestamp) return;
        judgeConversationTimestamp = now + Constant.PET_CHAT_JUDGE_TIME;
        if (Random.Next(TalkChance) == 0) Talk();
    }

    private long Now => Stage!.WallClock.UtcNow.ToUnixTimeSeconds();

    private void OnClick()
    {
        soundManager.PlayAudio(SoundManager.GET_HERO);
        judgeConversationTimestamp = Now + Constant.PET_CHAT_JUDGE_TIME;
        Talk();
    }

    private void Talk()
    {
        if (PetChat.Node.ActiveSelf) PetChat.ShowText();
        else PetChat.Node.SetActive(true);
    }
}
