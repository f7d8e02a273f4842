using Platform.Injection;
using Script.Data.Relic;
using Script.Data.Visit;
using Script.Domain.Relic;
using Script.Domain.Visit;
using Script.Source.Game;

namespace Script.Tests.Relic;

/// <summary>
/// Registers the relic and visit services in the game's container in the composition root's order, each only while
/// the composition root does not register it itself yet.
/// </summary>
public static class RelicWiring
{
    public static readonly Type[] RelicGroup =
    [
        typeof(RelicRepository), typeof(GrabSpiritUseCase), typeof(SendMultiGrabRequestUseCase),
        typeof(RegisterRelicListenerUseCase), typeof(UnregisterRelicListenerUseCase), typeof(RegisterSpawnListenerUseCase),
        typeof(UnregisterSpawnListenerUseCase), typeof(GetSpiritUseCase), typeof(GetBuffUseCase), typeof(GrabBuffUseCase),
        typeof(RemoveBuffUseCase), typeof(GetUncatchableIdsUseCase), typeof(WatchAdvertisementResultUseCase),
        typeof(ReloadSceneUseCase), typeof(RegisterMonsterListenerUseCase), typeof(UnregisterMonsterListenerUseCase),
        typeof(GetMonsterUseCase),
    ];

    public static readonly Type[] VisitGroup =
    [
        typeof(VisitRepository), typeof(GetVisitRelicShowDataUseCase), typeof(VisitGrabSpiritUseCase),
        typeof(SendVisitMultiGrabUseCase),
    ];

    /// <summary>Every use case of both groups, in registration order.</summary>
    public static IEnumerable<Type> UseCases => RelicGroup.Skip(1).Concat(VisitGroup.Skip(1));
}
