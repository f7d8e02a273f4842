using System.Globalization;
using Script.Data.Relic;
using Script.Source.Game;
using Script.Tools;

namespace Script.Tests.Relic;

/// <summary>
/// The listeners of one relic's views (relic, spawn and monster fight), writing every report as a short line:
/// "level 2", "item 2 Lamp", "decorate Foreground Tree", "spirits 1:Hero1", "buffs 3:Coin", "pet 12 Cat 1700000120",
/// "spirit True 30", "buff False 50", "monster wanted", "monster hit 15 0 Coin:47".
/// </summary>
public sealed class RelicViews : IRelicItemListener, IContainerLevelListener, IDecorateModelListener, ISpawnDataListener,
    IBuffListener, IPartnerDataListener
{
    public RelicViews()
    {
        SpiritCondition = new Condition("spirit", Lines);
        BuffCondition = new Condition("buff", Lines);
    }

    public List<string> Lines { get; } = new();
    public SpawnConditionListener SpiritCondition { get; }
    public SpawnConditionListener BuffCondition { get; }

    public void OnShouldRequestMonster() => Lines.Add("monster wanted");

    public void OnMonsterHealthChanged(uint hurt, uint health, PaymentInfo? drop) =>
        Lines.Add($"monster hit {hurt} {health} {(drop == null ? "-" : $"{drop.PaymentType}:{drop.PaymentAmount}")}");

    public void OnItemChanged(int position, string itemModelPath) => Lines.Add($"item {position} {itemModelPath}");

    public void OnContainerLevelChanged(int level) => Lines.Add($"level {level}");

    public void OnDecorateChanged(DecorateType decorateType, string model) => Lines.Add($"decorate {decorateType} {model}");

    public void OnNewSpawnData(IReadOnlyDictionary<int, SpawnData> spawnData) =>
        Lines.Add("spirits " + string.Join(",", spawnData.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value.Model}")));

    public void OnNewBuffs(IReadOnlyDictionary<int, Buff> buffs) =>
        Lines.Add("buffs " + string.Join(",", buffs.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value.Type}")));

    public void OnPartnerDataChanged(PartnerData partnerData) =>
        Lines.Add($"pet {partnerData.PartnerGroupId} {partnerData.Model} {partnerData.LocationValidTime}".TrimEnd());

    /// <summary>The lines of one kind ("spirit", "buff", "monster", ...), in the order they came.</summary>
    public List<string> Of(string kind) => Lines.Where(line => line.StartsWith(kind + " ", StringComparison.Ordinal)).ToList();

    public void Clear() => Lines.Clear();

    private sealed class Condition(string name, List<string> lines) : SpawnConditionListener
    {
        public override void OnRequestConditionChange(bool shouldRequest, uint requestTime) =>
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {shouldRequest} {requestTime}"));
    }
}
