/*
 * Covers what the social and games service providers do beyond the common sign-in: initialisation,
 * hiding the game, permissions and server access codes. These tests use the provider objects
 * directly and call the picker's methods instead of tapping. Callbacks append to a list, so one
 * comparison checks both their content and their order. They run on later frames, which is why
 * ticks separate a request from its check.
 */
using Script.Services.SignIn;

namespace Script.Tests.SignIn;

public sealed class SocialAndGamesServiceTests
{
    private readonly SignInFixture fixture = new();

    [Fact]
    public void Social_sign_in_hides_the_game_while_the_picker_is_up_and_grants_the_permissions_asked_for()
    {
        var social = new LocalSocialSignIn(fixture.SignIn, new SignInSettings());
        // Activation is refused until initialisation has completed, and the same call succeeds
        // after the tick below.
        Assert.Throws<InvalidOperationException>(social.ActivateApp);
        var events = new List<string>();
        social.Initialize(ok => events.Add("initialized " + ok), shown => events.Add("shown " + shown));
        fixture.Ui.Tick();
        social.ActivateApp();
        Assert.True(social.IsAppActivated);

        social.LogIn(["public_profile", "email"], result => events.Add(result.Status + " " + result.UserId));
        fixture.WaitForPopup();
        // AddAccount also selects the new account, so Confirm can follow directly.
        var account = fixture.Picker.AddAccount();
        fixture.Picker.Confirm();
        fixture.Ui.Tick();

        // The order matters: the game is told it is shown again before the login result arrives,
        // so a result handler runs with the game visible.
        Assert.Equal(["initialized True", "shown False", "shown True", "Success " + account], events);
        Assert.Equal(["public_profile", "email"], social.Permissions);
    }

    [Fact]
    public void Social_login_before_initialisation_fails_without_a_picker()
    {
        var social = new LocalSocialSignIn(fixture.SignIn, new SignInSettings());
        var results = new List<SignInResult>();

        // Initialize is left out on purpose; the failure still comes through the callback and not
        // as an exception.
        social.LogIn([], results.Add);
        fixture.Ui.Tick();

        Assert.Equal([SignInResult.Failed(LocalSocialSignIn.NotInitializedError)], results);
        Assert.False(fixture.IsPickerOnScreen);
    }

    [Fact]
    public void Server_side_access_gives_a_code_only_to_an_authenticated_player_and_a_new_one_on_forced_refresh()
    {
        var service = new LocalGamesService(fixture.SignIn, new SignInSettings());
        var codes = new List<string>();
        // Asked before authentication, this gets the empty string that lands in codes[0], even
        // though a refresh is forced.
        service.RequestServerSideAccess(true, codes.Add);
        fixture.Ui.Tick();

        service.Authenticate(_ => { });
        fixture.WaitForPopup();
        fixture.Picker.AddAccount();
        fixture.Picker.Confirm();
        fixture.Ui.Tick();
        service.RequestServerSideAccess(false, codes.Add);
        service.RequestServerSideAccess(false, codes.Add);
        service.RequestServerSideAccess(true, codes.Add);
        // The three requests just made are still waiting for a frame, so the list holds the early
        // refusal alone.
        Assert.Single(codes);
        fixture.Ui.Tick();

        Assert.Equal("", codes[0]);
        Assert.Matches("^[0-9a-f]{32}$", codes[1]);
        // The unforced requests share one code, and the forced one replaces it: with codes A and B
        // the list reads "", A, A, B.
        Assert.Equal(codes[1], codes[2]);
        Assert.NotEqual(codes[2], codes[3]);
    }
}
