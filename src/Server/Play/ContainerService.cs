using System.Globalization;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// The player's containers: fetched by uid or by table id (a first fetch of a scene's start container enters the
/// scene), counted for the scene lists, and the partner's wandering between them. A fetched container becomes the
/// one the player is in.
/// </summary>
public sealed class ContainerService(GameState state, TimeProvider clock, SceneEntry scenes)
{
    public ContainerReply GetContainer(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        return Enter(user, OwnContainers.ByUid(user, form.UInt("container_uid")));
    });

    public ContainerReply GetContainerById(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var containerId = form.UInt("container_id");
        var container = user.Containers.Find(held => held.Id == containerId)
            ?? scenes.Enter(data, user, containerId, clock.GetUtcNow());
        return Enter(user, container);
    });

    /// <summary>Container uid (decimal text) to the number of spirits standing in it.</summary>
    public IReadOnlyDictionary<string, int> GetContainerSideInfo(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        return user.Containers.ToDictionary(
            container => container.Uid.ToString(CultureInfo.InvariantCulture),
            container => container.Spirits.Count);
    });

    public PartnerPlaceReply GetPartnerPlace(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        return new PartnerPlaceReply(PartnerPlace.Ask(user, UnixTime.Now(clock)));
    });

    private ContainerReply Enter(UserRecord user, ContainerRecord container)
    {
        RelicSpawner.ClearExpiredBuffs(container, UnixTime.Now(clock));
        user.Player.CurrentContainerUid = container.Uid;
        return new ContainerReply(ContainerBodies.Of(container));
    }
}
