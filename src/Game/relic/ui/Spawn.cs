using System.Collections;
using System.Globalization;
using System.Numerics;
using Platform.Injection;
using Platform.Physics;
using Platform.Scene;
using Platform.Tasks;
using Platform.Widgets;
using Script.Data.Relic;
using Script.Domain.Partner;
using Script.Domain.Relic;
using Script.Extension;
using Script.Manager;
using Script.Services;
using Script.Tools;
using Script.Source;
using Script.Source.Backend;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Ui.Relic.Buff;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Ui.Relic;

/// <summary>
/// The spawn point of the player's own relic: it shows the spirits, buffs and pet that the game state reports, grabs
/// what a held touch passes over, runs every grab and every post of the grabs one after another, and polls the
/// server for new spirits and buffs while the game state asks for them.
/// </summary>
public sealed partial class Spawn : Component, ISpawnBuffView, IDescribable
{
    public const string HeroPath = "Hero";
    public const string BuffPath = "Buff";
    public const string PartnerPath = "Partner";

    /// <summary>The most hits a touch's ray keeps, front-most first.</summary>
    public const int MaxHits = 20;

    public const string BuffTypeNotDefined = "buff type not defined";
    public const string LoadAdvertisementFail = "load advertisement fail";
    public const float AdvertisementErrorSeconds = 5f;
    public const string HeldAfterFailedPost = ", held after a failed outcome post until the spirit condition changes";

    /// <summary>An offer's tip draws over every figure, token and rising label of the relic view it lives in.</summary>
    public const int TipSortingOrder = PaymentGetTemplates.SortingOrder + 1000;
    private const string AwardFormat = "{0} x {1}";

    internal static readonly string[] SpiritLayerNames = ["Creep", "Ground", "Fly", "AlwaysUp"];

    private readonly Dictionary<int, Node> indexToHeroPointDictionary = new();
    private readonly Dictionary<int, Node> indexToBuffPointDictionary = new();
    private readonly List<int> spiritLayers = new(SpiritLayerNames.Length);
    private readonly ViewShowManager<IEnumerator> multipleGrabRequestManager = new();
    private readonly List<PetBehaviour> pets = new();

    // One array for every frame's ray, so that holding the touch allocates nothing.
    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];

    private Container container = null!;
    private SoundManager soundManager = null!;
    private AdvertisementManager advertisementManager = null!;
    private IRegisterSpawnListenerUseCase registerSpawnListenerUseCase = null!;
    private IUnregisterSpawnListenerUseCase unregisterSpawnListenerUseCase = null!;
    private IGrabSpiritUseCase grabSpiritUseCase = null!;
    private IGrabBuffUseCase grabBuffUseCase = null!;
    private IGetSpiritUseCase getSpiritUseCase = null!;
    private IGetBuffUseCase getBuffUseCase = null!;
    private ISendMultiGrabRequestUseCase sendMultiGrabRequestUseCase = null!;
    private IGetUncatchableIdsUseCase getUncatchableIdsUseCase = null!;
    private IShouldChangeLocationUseCase shouldChangeLocationUseCase = null!;
    private IChangePartnerLocationUseCase changePartnerLocationUseCase = null!;
    private IWatchAdvertisementResultUseCase watchAdvertisementResultUseCase = null!;
    private IReloadSceneUseCase reloadSceneUseCase = null!;
    private IRemoveBuffUseCase removeBuffUseCase = null!;

    private FrameTask? getSpiritCoroutine;
    private FrameTask? getBuffCoroutine;
    private bool shouldSpawnSpirit;
    private bool shouldSpawnBuff;
    private uint groupId;
    private string relicPath = "";
    private bool isGrabing;
    private bool hasPartner;
    private bool isTimeUp;
    private bool isWatchingAdvertisement;
    private bool isAdvertisementError;
    private Action? loadCompleteAdvertisementAction;

    // From the start of this view's offer until it hands the app's queue on; a view that goes meanwhile hands it on.
    private bool holdsAdvertisementQueue;
    // This view's outcome post failed: the queue stays busy until the spirit condition next changes.
    private bool holdsQueueAfterFailedPost;
    private bool isGone;

    public ViewShowManager<Action> AdvertisementTipViewShowManager { get; private set; } = null!;

    /// <summary>
    /// Its queues of grab posts and of advert offers, so a dump shows one left busy, and whether this view holds the
    /// advert queue after a failed outcome post, which is the one busy state that waits for the spirit condition.
    /// </summary>
    public string Describe() =>
        $"Spawn grab posts {multipleGrabRequestManager.Describe()}; adverts {AdvertisementTipViewShowManager?.Describe() ?? "none"}" +
        (holdsQueueAfterFailedPost ? HeldAfterFailedPost : "");

    public bool IsTimeUp => isTimeUp;

    public bool IsWatchingAdvertisement => isWatchingAdvertisement;

    /// <summary>The draws of the placement pauses and the pet's point.</summary>
    internal Random Random { get; set; } = new();

    [Inject]
    public void Init(
        [Id("Di")] Container container,
        SoundManager soundManager,
        AdvertisementManager advertisementManager,
        [Id("advertisement")] ViewShowManager<Action> advertisementTipViewShowManager,
        IRegisterSpawnListenerUseCase registerSpawnListenerUseCase,
        IUnregisterSpawnListenerUseCase unregisterSpawnListenerUseCase,
        IGrabSpiritUseCase grabSpiritUseCase,
        IGrabBuffUseCase grabBuffUseCase,
        IGetSpiritUseCase getSpiritUseCase,
        IGetBuffUseCase getBuffUseCase,
        ISendMultiGrabRequestUseCase sendMultiGrabRequestUseCase,
        IGetUncatchableIdsUseCase getUncatchableIdsUseCase,
        IShouldChangeLocationUseCase shouldChangeLocationUseCase,
        IChangePartnerLocationUseCase changePartnerLocationUseCase,
        IWatchAdvertisementResultUseCase watchAdvertisementResultUseCase,
        IReloadSceneUseCase reloadSceneUseCase,
        IRemoveBuffUseCase removeBuffUseCase)
    {
        this.container = container;
        this.soundManager = soundManager;
        this.advertisementManager = advertisementManager;
        AdvertisementTipViewShowManager = advertisementTipViewShowManager;
        this.registerSpawnListenerUseCase = registerSpawnListenerUseCase;
        this.unregisterSpawnListenerUseCase = unregisterSpawnListenerUseCase;
        this.grabSpiritUseCase = grabSpiritUseCase;
        this.grabBuffUseCase = grabBuffUseCase;
        this.getSpiritUseCase = getSpiritUseCase;
        this.getBuffUseCase = getBuffUseCase;
        this.sendMultiGrabRequestUseCase = sendMultiGrabRequestUseCase;
        this.getUncatchableIdsUseCase = getUncatchableIdsUseCase;
        this.shouldChangeLocationUseCase = shouldChangeLocationUseCase;
        this.changePartnerLocationUseCase = changePartnerLocationUseCase;
        this.watchAdvertisementResultUseCase = watchAdvertisementResultUseCase;
        this.reloadSceneUseCase = reloadSceneUseCase;
        this.removeBuffUseCase = removeBuffUseCase;
    }

    /// <summary>The relic's group and model; starts the registration of the view's listeners.</summary>
    public void SetData(uint groupId, string relicPath)
    {
        this.groupId = groupId;
        this.relicPath = relicPath;
        StartTask(Register());
    }

    protected override void OnStart()
    {
        foreach (var name in SpiritLayerNames) spiritLayers.Add(Layers.NameToLayer(name));
        CollectPoints(HeroPath, SpawnPointTemplates.HeroPoints, indexToHeroPointDictionary);
        CollectPoints(BuffPath, SpawnPointTemplates.BuffPoints, indexToBuffPointDictionary);
    }

    protected override void OnUpdate()
    {
        if (!hasPartner && shouldChangeLocationUseCase.Invoke()) StartPartnerLocationTask();
        var stage = Stage!;
        if (stage.MainCamera == null) return;
        var input = stage.Input;
        if (isGrabing && input.WasPointerReleased) QueueSend();
        if (!input.IsPointerHeld) return;
        var count = stage.Physics.Raycast(input.PointerPosition, hits);
        if (count == 0) return;
        for (var i = 0; i < count; i++)
            if (!spiritLayers.Contains(hits[i].Node.Layer)) return;
        for (var i = 0; i < count; i++) Grab(hits[i].Node);
    }

    protected override void OnPause(bool paused)
    {
        if (isWatchingAdvertisement) return;
        if (paused)
        {
            StopPolls();
            unregisterSpawnListenerUseCase.Invoke(groupId);
        }
        else
        {
            isAdvertisementError = false;
            StartTask(Reload());
        }
    }

    protected override void OnDestroyed()
    {
        isGone = true;
        unregisterSpawnListenerUseCase.Invoke(groupId);
        if (holdsAdvertisementQueue) HandOnOffers();
    }

    private void CollectPoints(string kind, int count, Dictionary<int, Node> points)
    {
        var container = Node.FindChild(kind);
        if (container == null) return;
        for (var index = 1; index <= count; index++)
            if (container.FindChild(index.ToString(CultureInfo.InvariantCulture)) is { } point) points[index] = point;
    }

    private IEnumerator Register()
    {
        yield return registerSpawnListenerUseCase.Invoke(groupId, new SpawnDataListener(this), new BuffListener(this),
            new PartnerListener(this), new SpiritConditionListener(this), new BuffConditionListener(this)).Await(_ => { }, LogFailure);
    }

    private IEnumerator Reload()
    {
        yield return Register();
        yield return reloadSceneUseCase.Invoke().Await(_ => { }, LogFailure);
    }

    /// <summary>
    /// Starts an advert offer; only the app's queue of offers calls it. The offer of a view that has gone passes its
    /// turn on at once, unposted: its tips have gone with it, and the server lets its advert buff expire.
    /// </summary>
    public void StartWatchAdvertisementTip(uint type, uint index, uint param)
    {
        if (isGone)
        {
            HandOnOffers();
            return;
        }
        holdsAdvertisementQueue = true;
        isWatchingAdvertisement = true;
        advertisementManager.Load(() =>
        {
            if (isGone) return;
            if (!isTimeUp) ShowWatchTip(type, index, param);
            else loadCompleteAdvertisementAction = () => ShowWatchTip(type, index, param);
        }, error =>
        {
            if (isGone) return;
            Stage!.Log.Info(LoadAdvertisementFail);
            StartTask(ShowLoadFailureTip(error));
            EndOffer(type, index, param, false);
        });
    }

    private void ShowWatchTip(uint type, uint index, uint param)
    {
        var tip = BuildTip<Tip2>(TemplatePath.TIP2);
        tip.SetCancelable(false);
        tip.SetTitle(Rs.String.ADVERTISEMENT_BUFF_TITLE);
        tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, StringResource.GetString(Rs.String.ADVERTISEMENT_BUFF_TEXT) + AwardDetail(type, param))]);
        tip.SetOnPositiveButton(Rs.String.WATCH_TEXT, shown =>
        {
            soundManager.PauseMusic();
            advertisementManager.ShowAdvertisement(() =>
            {
                if (!isGone) ShowAwardTip(type, index, param);
            }, _ =>
            {
                if (!isGone) EndOffer(type, index, param, false);
            });
            shown.Dismiss();
        });
        tip.SetOnNegativeButton(Rs.String.CANCEL_TEXT, shown =>
        {
            EndOffer(type, index, param, false);
            shown.Dismiss();
        });
    }

    private void ShowAwardTip(uint type, uint index, uint param)
    {
        var tip = BuildTip<Tip>(TemplatePath.TIP);
        tip.SetCancelable(false);
        tip.SetTitle(Rs.String.ADVERTISEMENT_RESULT_TITLE);
        tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, StringResource.GetString(Rs.String.ADVERTISEMENT_RESULT_TEXT) + AwardDetail(type, param))]);
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown =>
        {
            EndOffer(type, index, param, true);
            shown.Dismiss();
        });
    }

    /// <summary>At most one load-failure tip in <see cref="AdvertisementErrorSeconds"/>; later failures end their offers without one.</summary>
    private IEnumerator ShowLoadFailureTip(string error)
    {
        if (isAdvertisementError) yield break;
        var tip = BuildTip<Tip>(TemplatePath.TIP);
        tip.SetTitle(Rs.String.ADVERTISEMENT_LOAD_FAIL_TITLE);
        tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.ADVERTISEMENT_LOAD_FAIL_TEXT), new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, "\n" + error)]);
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
        isAdvertisementError = true;
        yield return new WaitForSeconds(AdvertisementErrorSeconds);
        isAdvertisementError = false;
    }

    private void EndOffer(uint type, uint index, uint param, bool watched)
    {
        isWatchingAdvertisement = false;
        StartTask(PostOfferResult(type, index, param, watched));
    }

    private IEnumerator PostOfferResult(uint type, uint index, uint param, bool watched)
    {
        Stage!.Log.Info(index.ToString(CultureInfo.InvariantCulture));
        soundManager.ContinueMusic();
        yield return watchAdvertisementResultUseCase.Invoke(type, index, param, watched).Await(_ =>
        {
            if (!isTimeUp && !isWatchingAdvertisement) HandOnOffers();
        }, exception =>
        {
            holdsQueueAfterFailedPost = true;
            if (exception is CorvaneException server) ShowServerErrorTip(server.ErrorMessage ?? "");
            LogFailure(exception);
        });
    }

    private void ShowServerErrorTip(string code)
    {
        var tip = BuildTip<Tip>(TemplatePath.TIP);
        tip.SetCancelable(false);
        tip.SetTitle(Rs.String.SOMETHING_ERROR_TITLE);
        tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR,
            string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.SOMETHING_ERROR_FORMAT), code))]);
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
    }

    /// <summary>A speed-up has ended: the offer that loaded meanwhile asks now, or the next waiting offer starts.</summary>
    private void ResumeOffers()
    {
        if (loadCompleteAdvertisementAction is { } deferred)
        {
            loadCompleteAdvertisementAction = null;
            deferred();
        }
        else if (!isWatchingAdvertisement)
        {
            HandOnOffers();
        }
    }

    private void HandOnOffers()
    {
        holdsAdvertisementQueue = false;
        holdsQueueAfterFailedPost = false;
        if (AdvertisementTipViewShowManager.TryGetNextItem(out var next)) next();
    }

    /// <summary>
    /// An offer's tip lives under the relic view, so that it goes with the view; the view's origin is its foot, so the
    /// tip moves to the UI root's origin, the middle of the screen, where its buttons are in reach, and above the
    /// view's own layers.
    /// </summary>
    private T BuildTip<T>(string path) where T : Component
    {
        var tip = container.Instantiate<T>(path, Node.Parent!);
        tip.Node.WorldPosition = Stage!.UiRoot.WorldPosition;
        tip.Node.SortingOrder = TipSortingOrder;
        return tip;
    }

    private static string AwardDetail(uint type, uint param) => (GrabType)type switch
    {
        GrabType.AdvertisementResponseCoin => string.Format(CultureInfo.InvariantCulture, AwardFormat, StringResource.GetString(Rs.String.COIN_TEXT), param),
        GrabType.AdvertisementResponseTime => StringResource.GetString(Rs.String.ADVERTISEMENT_TIME_AWARD_TEXT),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);

    /// <summary>An actor's collider lies two levels below its root, and the root in its point.</summary>
    private void Grab(Node collider)
    {
        var actor = collider.Parent?.Parent;
        var point = actor?.Parent;
        var kind = point?.Parent;
        if (actor == null || kind == null || actor.IsDestroyPending) return;
        if (!int.TryParse(point!.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var slot)) return;
        switch (kind.Name)
        {
            case HeroPath:
                isGrabing = true;
                if (actor.GetComponent<HeroBehaviour>() is not { } hero || getUncatchableIdsUseCase.Invoke().Contains(hero.HeroId)) return;
                var position = point.InverseTransformPoint(collider.WorldPosition);
                actor.Destroy();
                Queue(GrabSpirit(slot, position));
                break;
            case BuffPath:
                if (actor.GetComponent<BuffBehaviour>() is not { } buff) return;
                buff.OnBuffOut();
                Queue(GrabBuff(slot, buff));
                break;
        }
    }

    /// <summary>Grabs and posts run one at a time in the order queued; each hands the queue on when it ends.</summary>
    private void Queue(IEnumerator task)
    {
        multipleGrabRequestManager.AddItem(task);
        if (multipleGrabRequestManager.TryShowItem(out var first))
            StartTask(multipleGrabRequestManager.ShowChain(first, static next => next));
    }

    private void QueueSend() => Queue(Send());

    private IEnumerator GrabSpirit(int slot, Vector3 position)
    {
        yield return grabSpiritUseCase.Invoke(slot).Await(data => OnSpiritGrabbed(slot, position, data), LogFailure);
    }

    private void OnSpiritGrabbed(int slot, Vector3 position, GrabHeroShowData data)
    {
        if (!indexToHeroPointDictionary.TryGetValue(slot, out var point)) return;
        soundManager.PlayAudio(SoundManager.GET_HERO);
        ShowReward(point, position, data.PaymentInfo);
        if (data.ShouldSendRequest) QueueSend();
        if (!data.ShowSpiritInfo) return;
        container.Instantiate<ISpiritInfoView>(TemplatePath.SPIRIT_INFO, Node.Parent!.Parent!).SetHeroId(data.Id, true);
        QueueSend();
    }

    private void ShowReward(Node point, Vector3 position, PaymentInfo reward) => ShowReward(container, point, position, reward);

    /// <summary>
    /// A reward with no label (diamonds have none) or whose label cannot be built shows nothing; the grab still
    /// counts and the queue goes on.
    /// </summary>
    internal static void ShowReward(Container container, Node point, Vector3 position, PaymentInfo reward)
    {
        try
        {
            var path = reward.PaymentType.GetGrabEffectPath();
            if (path.Length == 0) return;
            var label = container.Instantiate<PaymentGet>(path, point);
            label.Node.LocalPosition = position;
            label.SetGetAmount(reward.PaymentAmount);
        }
        catch (Exception exception)
        {
            ExceptionExt.LogMessage(exception, container);
        }
    }

    private IEnumerator GrabBuff(int slot, BuffBehaviour buff)
    {
        yield return grabBuffUseCase.Invoke(slot).Await(data =>
        {
            if (indexToBuffPointDictionary.TryGetValue(slot, out var point))
                data.DealWithTransform(this, point, container, soundManager, buff.PaymentGetDelay);
        }, LogFailure);
    }

    private IEnumerator Send()
    {
        isGrabing = false;
        yield return sendMultiGrabRequestUseCase.Invoke().Await(_ => { }, LogFailure);
    }

    private void OnSpiritCondition(bool shouldRequest, uint requestTime)
    {
        isTimeUp = requestTime == SpawnCenter.SpeedUpBornTime;
        if (!isTimeUp) ResumeOffers();
        shouldSpawnSpirit = shouldRequest;
        StopTask(getSpiritCoroutine);
        getSpiritCoroutine = shouldRequest ? StartTask(Poll(requestTime, () => shouldSpawnSpirit, getSpiritUseCase.Invoke)) : null;
    }

    private void OnBuffCondition(bool shouldRequest, uint requestTime)
    {
        shouldSpawnBuff = shouldRequest;
        StopTask(getBuffCoroutine);
        getBuffCoroutine = shouldRequest ? StartTask(Poll(requestTime, () => shouldSpawnBuff, getBuffUseCase.Invoke)) : null;
    }

    /// <summary>A short interval scaled down to 0 still waits a second, lest the poll ask the server every frame.</summary>
    private IEnumerator Poll(uint requestTime, Func<bool> shouldRequest, Func<ResultYieldInstruction<NoContent>> request)
    {
        var wait = new WaitForSeconds(Math.Max(requestTime, 1u));
        while (shouldRequest())
        {
            yield return wait;
            yield return request().Await(_ => { }, LogFailure);
        }
    }

    private void StopPolls()
    {
        StopTask(getSpiritCoroutine);
        StopTask(getBuffCoroutine);
        getSpiritCoroutine = null;
        getBuffCoroutine = null;
    }

    private IEnumerator SetHeros(List<KeyValuePair<int, SpawnData>> spawnData)
    {
        foreach (var (slot, spirit) in spawnData)
        {
            yield return new WaitForSeconds(Between(0.1f, 0.3f));
            if (!indexToHeroPointDictionary.TryGetValue(slot, out var point) || HasSpirit(point)) continue;
            soundManager.PlayAudio(SoundManager.IN);
            var actor = container.Instantiate(TemplatePath.HERO_FOLD + "/" + spirit.Model, point);
            var hero = actor.GetComponent<HeroBehaviour>() ?? container.AddComponent<HeroBehaviour>(actor);
            hero.HeroId = spirit.HeroId;
        }
    }

    private static bool HasSpirit(Node point)
    {
        foreach (var child in point.Children)
            if (!child.IsDestroyPending && child.ActiveSelf && child.GetComponent<HeroBehaviour>() != null) return true;
        return false;
    }

    private IEnumerator SetBuffs(List<KeyValuePair<int, Source.Game.Buff>> buffs)
    {
        foreach (var (slot, buff) in buffs)
        {
            if (buff.Type is GrabType.AdvertisementResponseCoin or GrabType.AdvertisementResponseTime) continue;
            if (buff.EndTimestamp < Stage!.WallClock.UnixSeconds())
            {
                removeBuffUseCase.Invoke(slot);
                continue;
            }
            yield return new WaitForSeconds(Between(0.5f, 1.2f));
            if (!indexToBuffPointDictionary.TryGetValue(slot, out var point) || HasChild(point)) continue;
            if (BuffTemplate(buff.Type) is not { } path)
            {
                container.Resolve<ICrashReporter>().Log(BuffTypeNotDefined);
                continue;
            }
            soundManager.PlayAudio(SoundManager.IN);
            container.Instantiate<BuffBehaviour>(path, point).SetEndTimestamp(buff.EndTimestamp);
        }
    }

    // A buff still leaving holds its point until it has gone.
    private static bool HasChild(Node point)
    {
        foreach (var child in point.Children)
            if (!child.IsDestroyPending) return true;
        return false;
    }

    private string? BuffTemplate(GrabType type) => type switch
    {
        GrabType.Time => TemplatePath.TIME_BUFF,
        GrabType.Coin => TemplatePath.COIN_BUFF,
        GrabType.Crumb => TemplatePath.RELIC_FOLD + "/" + relicPath + "/" + TemplatePath.CRUMB_BUFF,
        GrabType.AdvertisementCoin or GrabType.AdvertisementTime => TemplatePath.ADVERTISEMENT_BUFF,
        GrabType.RedEnvelope => TemplatePath.RED_ENVELOPE_BUFF,
        GrabType.Attack => TemplatePath.ATTACK_BUFF,
        _ => null,
    };

    private float Between(float min, float max) => min + Random.NextSingle() * (max - min);

    private void SetPartner(PartnerData partnerData)
    {
        pets.Clear();
        Node.GetComponentsInChildren(pets, includeInactive: true);
        if (partnerData.PartnerGroupId == 0)
        {
            foreach (var pet in pets) pet.PartnerOut();
            return;
        }
        foreach (var pet in pets) pet.Node.Destroy();
        var points = Node.FindChild(PartnerPath);
        if (points == null || points.ChildCount == 0) return;
        var point = points.GetChild(Random.Next(points.ChildCount));
        var shown = container.Instantiate<PetBehaviour>(TemplatePath.PAT_FOLD + "/" + partnerData.Model, point);
        shown.SetPartnerData(partnerData.PartnerGroupId, partnerData.LocationValidTime);
        shown.SetPetOutListener(OnPetOut);
    }

    /// <summary>
    /// The pet left because its time was over, or its partner went elsewhere: either way no pet stands here now, so
    /// the frame loop asks for the next place as soon as the place has expired, wherever the server then sends it.
    /// </summary>
    private void OnPetOut()
    {
        hasPartner = false;
        StartPartnerLocationTask();
    }

    // The request is made before the task waits, so the next frame's question already sees it running.
    private void StartPartnerLocationTask() => StartTask(changePartnerLocationUseCase.Invoke().Await(_ => { }, LogFailure));
}
