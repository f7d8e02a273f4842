using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>Finds the caller's own container that a call names; any other container is refused.</summary>
public static class OwnContainers
{
    public static ContainerRecord ByUid(UserRecord user, uint containerUid) =>
        user.Containers.Find(container => container.Uid == containerUid) ?? throw RequestRejectedException.BadRequest();

    public static ContainerRecord ById(UserRecord user, uint containerId) =>
        user.Containers.Find(container => container.Id == containerId) ?? throw RequestRejectedException.BadRequest();
}
