using Script.Data.Relic;

namespace Script.Data.Visit;

/// <summary>
/// What the friend relic view draws, once: the scene, its level, item, pet, monster, spirits and adornments. A
/// record with <see cref="GroupId"/> 0 and nothing else set means that the scene asked for is shown already.
/// </summary>
public sealed partial class VisitRelicShowData
{
    public uint GroupId { get; init; }

    /// <summary>The group table row's Model: the folder of the relic's templates.</summary>
    public string RelicPath { get; init; } = "";

    public uint Level { get; init; }

    /// <summary>The item's anchor; 0 for no item.</summary>
    public uint ItemPosition { get; init; }

    public string ItemModel { get; init; } = "";

    /// <summary>The friend's pet when it stands in this relic; partner group 0 and model "" otherwise.</summary>
    public PartnerData PartnerData { get; init; } = new(0, "", 0);

    /// <summary>The container table row's ContainerType; 3 is a monster relic.</summary>
    public uint GroupType { get; init; }

    /// <summary>The friend's monster, or null when the container has no known enemy.</summary>
    public MonsterShowData? MonsterShowData { get; init; }

    public IReadOnlyDictionary<int, VisitSpiritShowData> Spirits { get; init; } = new Dictionary<int, VisitSpiritShowData>();

    public IReadOnlyDictionary<DecorateType, string> DecorateTypeToModelDictionary { get; init; } =
        new Dictionary<DecorateType, string>();
}
