using Script.Source.Backend.Api;
using TallowmereTable.TableData;

namespace Script.Data.Start;

/// <summary>Works out, from a login reply, the relic the player enters and whether the new-player tutorial runs in it.</summary>
internal static class RelicToEnter
{
    /// <summary>The tutorial step from which on a player is never new again.</summary>
    public const int LastTutorialStep = 5;

    /// <summary>Up to this step the tutorial still points at a spirit of the first relic.</summary>
    public const int LastSpiritPointingStep = 3;

    /// <summary>A player who caught more spirits than this in all has played already.</summary>
    public const long MostCaughtOfANewPlayer = 1;

    /// <exception cref="InvalidDataException">The reply has no container of the current uid.</exception>
    /// <exception cref="KeyNotFoundException">The current container or its group has no table row.</exception>
    public static RelicData Build(PlayerBody player, IReadOnlyList<ContainerBody> containerBodies, IReadOnlyList<HeroBody> heroBodies,
        int teacherStep, IDictionary<uint, ContainerTableData> containers, IDictionary<uint, GroupTableData> groups)
    {
        var current = CurrentContainer(containerBodies, player.CurrentContainerUid);
        var isNew = IsNewPlayer(heroBodies, teacherStep);
        if (!containers.TryGetValue(current.Id, out var containerRow) || !groups.TryGetValue(containerRow.Group, out var groupRow))
            throw new KeyNotFoundException("group not found");

        return new RelicData
        {
            GroupId = containerRow.Group,
            RelicPath = groupRow.Model,
            IsNew = isNew,
            TeacherIndex = isNew && teacherStep <= LastSpiritPointingStep ? FirstSpiritIndex(containerBodies) : 0,
            GroupType = (GroupType)containerRow.ContainerType,
            GroupPaymentType = (PaymentType)groupRow.GroupPaymentType,
        };
    }

    /// <summary>A player is new while the caught counts of all spirits add up to less than 2 and the tutorial has not reached its last step.</summary>
    public static bool IsNewPlayer(IReadOnlyList<HeroBody> heroBodies, int teacherStep)
    {
        long caught = 0;
        foreach (var hero in heroBodies) caught += hero.Amount;
        return caught <= MostCaughtOfANewPlayer && teacherStep < LastTutorialStep;
    }

    private static ContainerBody CurrentContainer(IReadOnlyList<ContainerBody> containerBodies, uint currentUid)
    {
        foreach (var body in containerBodies)
            if (body.Uid == currentUid) return body;
        throw new InvalidDataException($"the login reply has no container {currentUid}, the current one");
    }

    /// <summary>
    /// The slot of the first container's first spirit, or 0 when it holds none: a player who caught the first spirit
    /// and left before the next one came still logs in, and the tutorial goes on without a catch.
    /// </summary>
    private static int FirstSpiritIndex(IReadOnlyList<ContainerBody> containerBodies)
    {
        var spirits = containerBodies.Count > 0 ? containerBodies[0].Spirits : null;
        return spirits is { Count: > 0 } ? spirits[0].Index : 0;
    }
}
