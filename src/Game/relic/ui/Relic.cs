using System.Collections;
using System.Globalization;
using System.Numerics;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Relic;
using Script.Domain.Relic;
using Script.Extension;
using Script.Manager;
using Script.Source.Backend.Result;
using Script.Ui.Relic.Dlc;
using Hub = Script.Ui.Main.Main;

namespace Script.Ui.Relic;

/// <summary>
/// The player's own relic scene: the diorama with its container's level, the item in use and the adornments, kept in
/// step with the game state, and the spawn point with its spirits, buffs and pet and, in a monster relic, the fight.
/// Its local space has its origin at the relic's foot and runs up to <see cref="Height"/>.
/// </summary>
public sealed partial class Relic : Component
{
    public const string LevelName = "LV";
    public const string ItemName = "Item";
    public const string DecorateName = "Decorate";
    public const string ForegroundName = "Foreground";
    public const string BackgroundName = "Background";

    /// <summary>Relic pixels from the foot to the top; a spawn point stands halfway up.</summary>
    public const float Height = 1200f;

    /// <summary>Sorting orders an item gains per relic pixel nearer the foot.</summary>
    public const int ItemOrdersPerPixel = 10;

    private static readonly string[] SpawnPointNames = [SpawnPointTemplates.SpawnA, SpawnPointTemplates.SpawnB, SpawnPointTemplates.SpawnC];

    private readonly List<Node> levelObjectList = new();
    private readonly List<SpriteView> itemSprites = new();

    private Container container = null!;
    private SoundManager soundManager = null!;
    private IRegisterRelicListenerUseCase registerRelicListenerUseCase = null!;
    private IUnregisterRelicListenerUseCase unregisterRelicListenerUseCase = null!;
    private Node? oldItem;
    private uint groupId;
    private bool isLevelListCollected;

    /// <summary>The draw of the spawn point's layout.</summary>
    internal Random Random { get; set; } = new();

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager,
        IRegisterRelicListenerUseCase registerRelicListenerUseCase, IUnregisterRelicListenerUseCase unregisterRelicListenerUseCase)
    {
        this.container = container;
        this.soundManager = soundManager;
        this.registerRelicListenerUseCase = registerRelicListenerUseCase;
        this.unregisterRelicListenerUseCase = unregisterRelicListenerUseCase;
    }

    /// <summary>
    /// Sets up the freshly built view: the currency of the hub beside it, the relic's music, the registration of its
    /// listeners and, unless the tutorial places it later, the spawn point.
    /// </summary>
    public void SetRelicData(RelicData relicData, bool isTeacher)
    {
        Node.Parent?.GetComponentInChildren<Hub>()?.ChangePayment(relicData.GroupPaymentType);
        groupId = relicData.GroupId;
        soundManager.PlayMusic(relicData.RelicPath);
        // The level objects are taken before the registration can report a level, so the first report finds them.
        CollectLevelObjects();
        StartTask(Register());
        if (!isTeacher) InitSpawnPoint(relicData);
    }

    /// <summary>Builds one of the relic's spawn-point layouts at its middle, with its spawn view and, in a monster relic, the fight.</summary>
    public void InitSpawnPoint(RelicData relicData)
    {
        var name = SpawnPointNames[Random.Next(SpawnPointNames.Length)];
        var point = container.Instantiate(TemplatePath.RELIC_FOLD + "/" + relicData.RelicPath + "/" + name, Node);
        point.LocalPosition = new Vector3(0f, Height / 2f, 0f);
        var spawn = container.AddComponent<Spawn>(point);
        if (relicData.GroupType == GroupType.CookingMonster)
            container.AddComponent<DlcController>(Node).SetGroupId(relicData.GroupId);
        spawn.SetData(groupId, relicData.RelicPath);
    }

    /// <summary>Replaces the item shown by the one at this anchor; position 0 shows none.</summary>
    public void SetItem(int position, string itemModelPath)
    {
        oldItem?.Destroy();
        oldItem = PlaceItem(container, Node, position, itemModelPath, itemSprites);
    }

    /// <summary>Replaces whatever stands at the adornment's place; an empty model leaves the place bare.</summary>
    public void SetDecorate(DecorateType decorateType, string model) => PlaceDecorate(container, Node, decorateType, model);

    /// <summary>Builds an item at its anchor of a relic, drawn by its height; position 0 builds none.</summary>
    internal static Node? PlaceItem(Container container, Node relic, int position, string itemModelPath, List<SpriteView> scratch)
    {
        if (position == 0) return null;
        var anchor = relic.FindChild(ItemName)!.FindChild(position.ToString(CultureInfo.InvariantCulture))!;
        var item = container.Instantiate(TemplatePath.RELIC_FOLD + "/" + itemModelPath, anchor);
        var offset = ItemDepthOffset(relic.InverseTransformPoint(item.WorldPosition).Y);
        scratch.Clear();
        item.GetComponentsInChildren(scratch);
        foreach (var sprite in scratch) sprite.Node.SortingOrder += offset;
        return item;
    }

    /// <summary>Replaces whatever stands at a relic's adornment place; an empty model leaves the place bare.</summary>
    internal static void PlaceDecorate(Container container, Node relic, DecorateType decorateType, string model)
    {
        var place = decorateType switch
        {
            DecorateType.Foreground => ForegroundName,
            DecorateType.Background => BackgroundName,
            _ => throw new ArgumentOutOfRangeException(nameof(decorateType), decorateType, "no adornment place of that type"),
        };
        var anchor = relic.FindChild(DecorateName)!.FindChild(place)!;
        foreach (var child in anchor.Children.ToArray()) child.Destroy();
        if (model.Length == 0) return;
        container.Instantiate(TemplatePath.DECORATE_FOLD + "/" + model, anchor);
    }

    /// <summary>Hides a relic's numbered level objects and lists them in order, for <see cref="ShowLevel(List{Node}, int)"/>.</summary>
    internal static void CollectLevelObjects(Node relic, List<Node> levelObjects)
    {
        var levels = relic.FindChild(LevelName);
        if (levels == null) return;
        for (var level = 1; level <= levels.Children.Count; level++)
        {
            if (levels.FindChild(level.ToString(CultureInfo.InvariantCulture)) is not { } levelObject) break;
            levelObject.SetActive(false);
            levelObjects.Add(levelObject);
        }
    }

    /// <summary>
    /// Shows the first <paramref name="level"/> level objects; a level past the template's count shows them all, and
    /// nothing is hidden again.
    /// </summary>
    internal static void ShowLevel(List<Node> levelObjects, int level)
    {
        var shown = Math.Min(level, levelObjects.Count);
        for (var i = 0; i < shown; i++) levelObjects[i].SetActive(true);
    }

    /// <summary>The sorting-order offset of an item at this height above the relic's foot: a lower item draws over a higher one.</summary>
    public static int ItemDepthOffset(float height) =>
        (int)((Height - (float)Math.Round(height, MidpointRounding.ToEven)) * ItemOrdersPerPixel);

    protected override void OnPause(bool paused)
    {
        if (paused) unregisterRelicListenerUseCase.Invoke(groupId);
        else StartTask(Register());
    }

    protected override void OnDestroyed() => unregisterRelicListenerUseCase.Invoke(groupId);

    private void ShowLevel(int level) => ShowLevel(levelObjectList, level);

    private void CollectLevelObjects()
    {
        if (isLevelListCollected) return;
        isLevelListCollected = true;
        CollectLevelObjects(Node, levelObjectList);
    }

    private IEnumerator Register()
    {
        yield return registerRelicListenerUseCase.Invoke(groupId, new RelicItemListener(this), new ContainerLevelListener(this),
            new DecorateModelListener(this)).Await(_ => { }, exception => ExceptionExt.LogMessage(exception, container));
    }
}
