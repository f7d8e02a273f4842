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

    public static void RegisterMissing(Container container)
    {
        if (!container.IsRegistered(typeof(VisitCenter))) container.Register<VisitCenter>();
        foreach (var type in RelicGroup.Concat(VisitGroup))
            if (!container.IsRegistered(type.GetInterfaces()[0])) RegisterInterfaces(container, type);
    }

    private static void RegisterInterfaces(Container container, Type type) =>
        typeof(Container).GetMethod(nameof(Container.RegisterInterfaces), Type.EmptyTypes)!.MakeGenericMethod(type).Invoke(container, null);
}
