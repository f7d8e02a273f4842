using System.Numerics;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Manager;
using Script.Ui.Relic.Dlc;
using Script.Ui.Start;

namespace Script.Ui.Relic;

/// <summary>
/// A picture of a friend's relic in place of the player's own: drawn once from the visit's record, with the
/// friend's spirits to grab and the pet and monster standing still. It follows no game state, polls nothing and
/// keeps the music that plays.
/// </summary>
public sealed class RelicFriend : Component
{
    public const string DecorateName = Relic.DecorateName;
    public const string ForegroundName = Relic.ForegroundName;
    public const string BackgroundName = Relic.BackgroundName;

    private static readonly string[] SpawnPointNames = [SpawnPointTemplates.SpawnA, SpawnPointTemplates.SpawnB, SpawnPointTemplates.SpawnC];

    private readonly List<Node> levelObjectList = new();
    private readonly List<SpriteView> itemSprites = new();

    private Container container = null!;
    private SoundManager soundManager = null!;
    private Node? oldItem;

    /// <summary>The draw of the spawn point's layout.</summary>
    internal Random Random { get; set; } = new();

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager)
    {
        this.container = container;
        this.soundManager = soundManager;
    }

    /// <summary>Builds a friend's relic under the UI root with its view, and draws it.</summary>
    public static RelicFriend Build(Container container, Node uiRoot, VisitRelicShowData record)
    {
        var scene = container.Instantiate(EnterGame.RelicTemplatePath(record.RelicPath), uiRoot);
        var view = container.AddComponent<RelicFriend>(scene);
        view.SetRelicData(record);
        return view;
    }

    public void SetRelicData(VisitRelicShowData record)
    {
        Relic.CollectLevelObjects(Node, levelObjectList);
        soundManager.PlayAudio(record.RelicPath);
        var name = SpawnPointNames[Random.Next(SpawnPointNames.Length)];
        var point = container.Instantiate(TemplatePath.RELIC_FOLD + "/" + record.RelicPath + "/" + name, Node);
        point.LocalPosition = new Vector3(0f, Relic.Height / 2f, 0f);
        var spawn = container.AddComponent<SpawnFriend>(point);
        if (record.GroupType == (uint)GroupType.CookingMonster)
            container.AddComponent<DlcControllerFriend>(Node).SetMonster(record.MonsterShowData);
        spawn.SetData(record.Spirits, record.PartnerData);
        Relic.ShowLevel(levelObjectList, (int)Math.Min(record.Level, int.MaxValue));
        oldItem?.Destroy();
        oldItem = Relic.PlaceItem(container, Node, (int)record.ItemPosition, record.ItemModel, itemSprites);
        foreach (var (type, model) in record.DecorateTypeToModelDictionary) Relic.PlaceDecorate(container, Node, type, model);
    }
}
