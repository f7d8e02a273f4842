using System.Collections;
using System.Globalization;
using System.Numerics;
using Platform.Injection;
using Platform.Physics;
using Platform.Scene;
using Platform.Tasks;
using Script.Data.Relic;
using Script.Domain.Visit;
using Script.Extension;
using Script.Manager;
using Script.Source.Backend.Result;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;
using VisitSpiritShowData = Script.Data.Visit.VisitRelicShowData.VisitSpiritShowData;

namespace Script.Ui.Relic;

/// <summary>
/// The spawn point of a friend's relic: it places the friend's spirits once, greys the ones grabbed on an earlier
/// visit, grabs what a held touch passes over (each grab at once, the figure staying greyed) and posts the visit's
/// grabs when the touch is released, as soon as one grab has succeeded.
/// </summary>
public sealed class SpawnFriend : Component
{
    public const string HeroPath = Spawn.HeroPath;

    /// <summary>The most hits a touch's ray keeps.</summary>
    public const int MaxHits = 3;

    private readonly Dictionary<int, Node> indexToHeroPointDictionary = new();
    private readonly List<int> spiritLayers = new(Spawn.SpiritLayerNames.Length);
    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];
    private readonly List<PetBehaviour> pets = new();

    private Container container = null!;
    private SoundManager soundManager = null!;
    private IVisitGrabSpiritUseCase visitGrabSpiritUseCase = null!;
    private ISendVisitMultiGrabUseCase sendVisitMultiGrabUseCase = null!;
    private bool isGrabing;
    private bool isReadyToPost;

    /// <summary>The draws of the placement pauses and the pet's point.</summary>
    internal Random Random { get; set; } = new();

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager, IVisitGrabSpiritUseCase visitGrabSpiritUseCase,
        ISendVisitMultiGrabUseCase sendVisitMultiGrabUseCase)
    {
        this.container = container;
        this.soundManager = soundManager;
        this.visitGrabSpiritUseCase = visitGrabSpiritUseCase;
        this.sendVisitMultiGrabUseCase = sendVisitMultiGrabUseCase;
        // The spirit layers by name, as in the own relic: the UI's layer is none of them, so a press on a button
        // or a popup above the relic grabs nothing.
        foreach (var name in Spawn.SpiritLayerNames) spiritLayers.Add(Layers.NameToLayer(name));
    }

    public void SetData(IReadOnlyDictionary<int, VisitSpiritShowData> spirits, PartnerData partnerData)
    {
        StartTask(SetHeros(spirits));
        SetPartner(partnerData);
    }

    protected override void OnStart()
    {
        var heroes = Node.FindChild(HeroPath);
        if (heroes == null) return;
        for (var index = 1; index <= SpawnPointTemplates.HeroPoints; index++)
            if (heroes.FindChild(index.ToString(CultureInfo.InvariantCulture)) is { } point) indexToHeroPointDictionary[index] = point;
    }

    protected override void OnUpdate()
    {
        var stage = Stage!;
        if (stage.MainCamera == null) return;
        var input = stage.Input;
        if (isGrabing && input.WasPointerReleased) StartTask(Send());
        if (!input.IsPointerHeld) return;
        var count = stage.Physics.Raycast(input.PointerPosition, hits);
        for (var i = 0; i < count; i++)
            if (!spiritLayers.Contains(hits[i].Node.Layer)) return;
        for (var i = 0; i < count; i++) Grab(hits[i].Node);
    }

    /// <summary>A spirit's collider lies two levels below its root, and the root in its point.</summary>
    private void Grab(Node collider)
    {
        var actor = collider.Parent?.Parent;
        var point = actor?.Parent;
        if (point == null || !int.TryParse(point.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var slot)) return;
        var position = point.InverseTransformPoint(collider.WorldPosition);
        isGrabing = true;
        actor!.GetComponent<HeroBehaviour>()?.SetCanGrabForMp(false);
        soundManager.PlayAudio(SoundManager.GET_HERO);
        StartTask(VisitGrab(slot, position));
    }

    private IEnumerator VisitGrab(int slot, Vector3 position)
    {
        yield return visitGrabSpiritUseCase.Invoke(slot).Await(data =>
        {
            isReadyToPost = true;
            if (indexToHeroPointDictionary.TryGetValue(slot, out var point)) Spawn.ShowReward(container, point, position, data.PaymentInfo);
        }, LogFailure);
    }

    /// <summary>A release whose grabs have all failed so far waits for a later success before it posts.</summary>
    private IEnumerator Send()
    {
        while (!isReadyToPost) yield return null;
        isGrabing = false;
        isReadyToPost = false;
        yield return sendVisitMultiGrabUseCase.Invoke().Await(_ => { }, LogFailure);
    }

    private IEnumerator SetHeros(IReadOnlyDictionary<int, VisitSpiritShowData> spirits)
    {
        foreach (var (slot, spirit) in spirits)
        {
            yield return new WaitForSeconds(Between(0.1f, 0.3f));
            if (!indexToHeroPointDictionary.TryGetValue(slot, out var point)) continue;
            soundManager.PlayAudio(SoundManager.IN);
            var actor = container.Instantiate(TemplatePath.HERO_FOLD + "/" + spirit.SpiritModel, point);
            var hero = actor.GetComponent<HeroBehaviour>() ?? container.AddComponent<HeroBehaviour>(actor);
            hero.HeroId = spirit.SpiritId;
            hero.SetCanGrabForMp(spirit.CanGrab);
        }
    }

    /// <summary>The friend's pet stays until its time is over; nothing takes its place.</summary>
    private void SetPartner(PartnerData partnerData)
    {
        pets.Clear();
        Node.GetComponentsInChildren(pets, includeInactive: true);
        foreach (var pet in pets) pet.PartnerOut();
        if (partnerData.PartnerGroupId == 0) return;
        var points = Node.FindChild(Spawn.PartnerPath);
        if (points == null || points.ChildCount == 0) return;
        var point = points.GetChild(Random.Next(points.ChildCount));
        container.Instantiate<PetBehaviour>(TemplatePath.PAT_FOLD + "/" + partnerData.Model, point)
            .SetPartnerData(partnerData.PartnerGroupId, partnerData.LocationValidTime);
    }

    private float Between(float min, float max) => min + Random.NextSingle() * (max - min);

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
