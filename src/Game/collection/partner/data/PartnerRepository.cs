using Platform.Timing;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;

namespace Script.Data.Partner;

/// <summary>
/// The partners' road to the game state. It keeps the pet's place fresh: once a place runs out the server names the
/// next relic, one request at a time.
/// </summary>
public sealed class PartnerRepository : IPartnerRepository
{
    /// <summary>
    /// The relic view asks every frame while no pet is shown, so a failed location request waits this long before the
    /// next one rather than repeating every frame while the server cannot be reached.
    /// </summary>
    private static readonly TimeSpan FailedLocationRetryDelay = TimeSpan.FromSeconds(10);

    private readonly PartnerCenter partnerCenter;
    private readonly GroupCenter groupCenter;
    private readonly IPartnerWeb partnerWeb;
    private readonly IClock clock;

    private bool isChangingLocation;
    private DateTimeOffset nextLocationRequest = DateTimeOffset.MinValue;

    public PartnerRepository(PartnerCenter partnerCenter, GroupCenter groupCenter, IPartnerWeb partnerWeb, IClock clock)
    {
        this.partnerCenter = partnerCenter;
        this.groupCenter = groupCenter;
        this.partnerWeb = partnerWeb;
        this.clock = clock;
    }

    public bool ShouldChangeLocation() =>
        !partnerCenter.IsPartnerLocateValid() && !isChangingLocation && clock.UtcNow >= nextLocationRequest;

    public ResultYieldInstruction<NoContent> ChangePartnerLocation()
    {
        if (!ShouldChangeLocation()) return Brannic.RunCatching(() => new NoContent());
        isChangingLocation = true;
        return partnerWeb.GetPartnerPlace()
            .MapCatching(reply =>
            {
                partnerCenter.SetPartnerLocate(GroupOfContainer(reply.ContainerUid).Id);
                isChangingLocation = false;
                return new NoContent();
            })
            .OnFailure(_ =>
            {
                isChangingLocation = false;
                nextLocationRequest = clock.UtcNow + FailedLocationRetryDelay;
            })
            .OnDispose(() => isChangingLocation = false);
    }

    private Group GroupOfContainer(uint containerUid) =>
        groupCenter.FindGroupOfContainer(containerUid)
        ?? throw new KeyNotFoundException($"no group holds container {containerUid}, where the partner was sent");
}
