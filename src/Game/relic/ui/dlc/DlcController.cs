using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Tasks;
using Platform.Widgets;
using Script.Data.Relic;
using Script.Domain.Relic;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.Relic.Dlc;

/// <summary>
/// The monster fight of a monster relic, on the relic view's object: every hit the game state reports plays as a
/// cat's swipe, a damage number and the monster's flinch or death, one hit at a time, so that many quick grabs become
/// a steady series of strikes; after a kill the next monster is fetched and walks in before the next hit plays.
/// </summary>
public sealed class DlcController : Component
{
    public const string MonsterName = "Monster";
    public const string HeroName = "Hero";
    public const string DamageName = "Damage";
    public const string HereName = "Here";

    /// <summary>Seconds after each hit's animation before the next one plays.</summary>
    public const float AttackInterval = 0.2f;

    /// <summary>Seconds from a monster's death until its drop shows.</summary>
    public const float DropDelay = 0.3f;

    private readonly ViewShowManager<IEnumerator> attackAnimationManager = new();
    private readonly ViewShowManager<MonsterShowData> monsterManager = new();

    private Container container = null!;
    private IRegisterMonsterListenerUseCase registerMonsterListenerUseCase = null!;
    private IUnregisterMonsterListenerUseCase unregisterMonsterListenerUseCase = null!;
    private IGetMonsterUseCase getMonsterUseCase = null!;
    private Node monsterTransform = null!;
    private Node damageTransform = null!;
    private ProgressBar monsterHpSlider = null!;
    private CatBehaviour? catBehaviour;
    private MonsterBehaviour? currentMonster;
    private uint groupId;
    private bool isInit;
    private bool isUIReady;
    private bool isGroupIdSet;
    /// <summary>From a kill's death until its animation has taken the next monster from the queue.</summary>
    private bool isKillWaiting;

    [Inject]
    public void Init([Id("Di")] Container container, IRegisterMonsterListenerUseCase registerMonsterListenerUseCase,
        IUnregisterMonsterListenerUseCase unregisterMonsterListenerUseCase, IGetMonsterUseCase getMonsterUseCase)
    {
        this.container = container;
        this.registerMonsterListenerUseCase = registerMonsterListenerUseCase;
        this.unregisterMonsterListenerUseCase = unregisterMonsterListenerUseCase;
        this.getMonsterUseCase = getMonsterUseCase;
        isInit = true;
    }

    public void SetGroupId(uint id)
    {
        groupId = id;
        isGroupIdSet = true;
    }

    /// <summary>Builds the monster at the monster point and sets the HP bar to its health out of its full health.</summary>
    public void SetMonster(MonsterShowData monster)
    {
        var node = container.Instantiate(TemplatePath.HERO_FOLD + "/" + monster.Model, monsterTransform);
        currentMonster = container.AddComponent<MonsterBehaviour>(node);
        monsterHpSlider.NumberOfSteps = (int)Math.Min(monster.MaxHealth + 1L, int.MaxValue);
        monsterHpSlider.Value = HealthShare(monster.CurrentHealth, monster.MaxHealth);
    }

    /// <summary>
    /// The view is found by its anchors under the relic view's object; the registration waits for them, so that no
    /// report comes before there is a place to show it.
    /// </summary>
    protected override void OnStart()
    {
        var relic = Node;
        monsterTransform = relic.FindChild(MonsterName)!.FindChild(HereName)!;
        damageTransform = relic.FindChild(DamageName)!.FindChild(HereName)!;
        monsterHpSlider = relic.FindChild(MonsterName)!.GetComponentInChildren<ProgressBar>(includeInactive: true)!;
        var catPoint = relic.FindChild(HeroName)!.FindChild(HereName)!;
        isUIReady = true;
        StartTask(RequestMonster(true));
        catBehaviour = container.Instantiate<CatBehaviour>(TemplatePath.CAT, catPoint);
        StartTask(Register());
    }

    protected override void OnPause(bool paused)
    {
        if (paused) unregisterMonsterListenerUseCase.Invoke(groupId);
        else if (HasStarted) StartTask(Register());
    }

    protected override void OnDestroyed() => unregisterMonsterListenerUseCase.Invoke(groupId);

    private bool IsReady => isInit && isUIReady && isGroupIdSet;

    /// <summary>A monster is shown and has either come up, so that it can play a hit, or gone already.</summary>
    private bool IsMonsterSettled => currentMonster is { } monster && (monster.IsReady || monster.IsGone);

    private IEnumerator Register()
    {
        while (!IsReady) yield return null;
        yield return registerMonsterListenerUseCase.Invoke(groupId, OnShouldRequestMonster, OnMonsterHealthChanged)
            .Await(_ => { }, LogFailure);
    }

    private void OnShouldRequestMonster() => StartTask(RequestMonster(false));

    /// <summary>The registration's own report of the monster as it stands is no hit and plays nothing.</summary>
    private void OnMonsterHealthChanged(uint hurt, uint health, PaymentInfo? drop)
    {
        if (hurt == 0) return;
        attackAnimationManager.AddItem(AttackAnimation(hurt, health, drop));
        if (attackAnimationManager.TryShowItem(out var first)) StartTask(attackAnimationManager.ShowChain(first, PlayAttack));
    }

    private IEnumerator RequestMonster(bool isNew)
    {
        while (!IsReady) yield return null;
        // A monster that comes while none is shown and no kill waits for one (the first fetch failed) is shown at
        // once: queued, it would wait for a kill that never comes.
        yield return getMonsterUseCase.Invoke(isNew).Await(monster =>
        {
            if (isNew || (currentMonster == null && !isKillWaiting)) SetMonster(monster);
            else monsterManager.AddItem(monster);
        }, LogFailure);
    }

    private static IEnumerator PlayAttack(IEnumerator animation)
    {
        yield return animation;
        yield return new WaitForSeconds(AttackInterval);
    }

    /// <summary>
    /// One hit on screen. After a kill it waits until the next monster has come from the server and stands ready, so
    /// that the hits after it play on the new one.
    /// </summary>
    private IEnumerator AttackAnimation(uint hurt, uint health, PaymentInfo? drop)
    {
        catBehaviour?.Attack();
        while (!IsMonsterSettled) yield return null;
        var monster = currentMonster!;
        if (monster.IsGone) yield break;
        container.Instantiate<PaymentGet>(TemplatePath.DAMAGE, damageTransform).SetText(hurt.ToString(CultureInfo.InvariantCulture));
        if (health != 0) monster.Hurt();
        else
        {
            monster.Dead();
            currentMonster = null;
            isKillWaiting = true;
            yield return new WaitForSeconds(DropDelay);
            var dropLabel = container.Instantiate<PaymentGet>(TemplatePath.COIN_GET, monsterTransform);
            if (drop != null) dropLabel.SetGetAmount(drop.PaymentAmount);
        }
        monsterHpSlider.Value = HealthShare(health, (uint)(monsterHpSlider.NumberOfSteps - 1));
        if (currentMonster == null)
        {
            MonsterShowData? next;
            while (!monsterManager.TryGetNextItem(out next)) yield return null;
            isKillWaiting = false;
            SetMonster(next);
        }
        while (currentMonster is { IsReady: false, IsGone: false }) yield return null;
    }

    /// <summary>A monster of no full health shows an empty bar rather than dividing by zero.</summary>
    internal static float HealthShare(uint health, uint maxHealth) => maxHealth == 0 ? 0f : (float)health / maxHealth;

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
