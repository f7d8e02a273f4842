/*
 * Checks that the partner's pet returns to the only relic after its stay ends, also when the first
 * request for a new place fails. The constructor logs in and selects the partner before a view
 * exists; each test then shows the view, scripts the server's answers, moves the wall clock past
 * the stay and lets the view settle.
 */
using Script.Data.Partner;
using Script.Source.Backend;
using Script.Tests.Centers;
using Script.Source.Backend.Api;
using Script.Ui.Relic.Pet;
using static Script.Tests.Relic.RelicFixture;

namespace Script.Tests.Relic.Ui;

/// <summary>The only relic, where the partner's pet stands: each new place the server names is this relic again.</summary>
public class SpawnPetTests
{
    private const uint PlaceSeconds = 120;

    private readonly SpawnStage stage = new();

    public SpawnPetTests()
    {
        stage.Relic.Login(Body(PumpkinUid, 11));
        stage.Relic.SelectDlcPartner(PumpkinUid);
    }

    /// <summary>
    /// Leaves out a pet about to be destroyed, so that the old and the new one are not both counted
    /// while one replaces the other.
    /// </summary>
    private PetBehaviour? Pet => stage.SpawnPoint.GetComponentsInChildren<PetBehaviour>()
        .SingleOrDefault(pet => !pet.Node.IsDestroyPending);

    [Fact]
    public void A_pet_whose_place_ends_comes_back_when_the_server_names_the_same_relic()
    {
        stage.Show();
        Assert.Equal(SteppingClock.StartSeconds + PlaceSeconds, Pet!.ValidTime);
        stage.Relic.Answers.Reply(new GetPartnerPlaceResponse { ContainerUid = PumpkinUid });

        stage.Relic.Clock.Advance((int)PlaceSeconds + 1);
        stage.Settle();

        Assert.Equal(["GetPartnerPlace"], stage.Calls.Where(call => call.StartsWith("GetPartner", StringComparison.Ordinal)));
        // The new stay counts from the advanced clock: 121 s after the start plus 120 s gives 241
        // s.
        Assert.Equal(SteppingClock.StartSeconds + 2 * PlaceSeconds + 1, Pet!.ValidTime);
    }

    [Fact]
    public void After_the_pet_left_a_failed_request_for_its_place_is_asked_again_by_the_view()
    {
        stage.Show();
        // Answers are used in order: the first request fails and the second gets the relic.
        stage.Relic.Answers.Fail(new NetworkException());
        stage.Relic.Answers.Reply(new GetPartnerPlaceResponse { ContainerUid = PumpkinUid });

        stage.Relic.Clock.Advance((int)PlaceSeconds + 1);
        stage.Settle();
        Assert.Null(Pet);
        // Until this much time has passed the view does not repeat the failed request.
        stage.Relic.Clock.Advance((int)PartnerRepository.LocationRequestSeconds);
        stage.Settle();

        Assert.Equal(2, stage.Calls.Count(call => call == "GetPartnerPlace"));
        Assert.NotNull(Pet);
    }
}
