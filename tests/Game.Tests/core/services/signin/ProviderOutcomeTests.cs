/*
 * Covers the sign-ins that end without a player: failing, unsupported and cancelled. The outcome
 * is set through the settings given to a provider, or by cancelling its picker. Probes turn each
 * provider's answer into one comparable record, so the shared cases compare against that
 * provider's own wording. Answers arrive on a later frame, so each check follows a tick.
 */
using Script.Services.SignIn;

namespace Script.Tests.SignIn;

public sealed class ProviderOutcomeTests
{
    private const string Error = "no network";

    private readonly SignInFixture fixture = new();

    [Theory]
    [MemberData(nameof(ProviderProbe.Each), MemberType = typeof(ProviderProbe))]
    public void A_failing_provider_answers_its_error_on_the_next_frame_without_showing_the_picker(ProviderProbe probe)
    {
        // A usable remembered account is in place, so the empty id in the answer shows that the
        // failure wins over it.
        fixture.SignIn.Accounts.Remember(probe.Provider, fixture.SignIn.Accounts.Create(probe.Provider));

        var answers = probe.Start(fixture, new SignInSettings { FailWith = Error });

        // Right after the call there is neither an answer nor a picker; the error waits for the
        // next tick.
        Assert.Empty(answers);
        Assert.Null(fixture.SignIn.Picker);
        fixture.Ui.Tick();

        Assert.Equal([new ProbeAnswer(false, "", probe.Failed(Error))], answers);
        Assert.False(fixture.IsPickerOnScreen);
    }

    [Theory]
    [MemberData(nameof(ProviderProbe.Each), MemberType = typeof(ProviderProbe))]
    public void An_unsupported_provider_answers_so_without_showing_the_picker(ProviderProbe probe)
    {
        // Both settings are given to fix their precedence: unsupported must win over the error.
        // The Game Center probe words both as "False", so the other three tell them apart.
        var answers = probe.Start(fixture, new SignInSettings { Supported = false, FailWith = Error });
        fixture.Ui.Tick();

        Assert.Equal([new ProbeAnswer(false, "", probe.Unsupported)], answers);
        Assert.False(fixture.IsPickerOnScreen);
    }

    [Fact]
    public void Unsupported_providers_say_so_before_any_sign_in()
    {
        var unsupported = new SignInSettings { Supported = false };
        var initialized = new List<bool>();
        // The social provider reports support through its initialisation callback, a frame later;
        // the other three have a property that can be read at once.
        new LocalSocialSignIn(fixture.SignIn, unsupported).Initialize(initialized.Add, _ => { });
        fixture.Ui.Tick();

        Assert.Equal([false], initialized);
        Assert.False(new LocalAppleSignIn(fixture.SignIn, unsupported).IsSupported);
        Assert.False(new LocalGameCenterPlayer(fixture.SignIn, unsupported).IsSupported);
        Assert.False(new LocalGamesService(fixture.SignIn, unsupported).IsSupported);
        Assert.True(new LocalAppleSignIn(fixture.SignIn, new SignInSettings()).IsSupported);
    }

    [Fact]
    public void A_cancelled_sign_in_after_a_successful_one_leaves_the_player_signed_out()
    {
        var player = new LocalGameCenterPlayer(fixture.SignIn, new SignInSettings());
        var answers = new List<bool>();
        player.Authenticate(answers.Add);
        fixture.WaitForPopup();
        fixture.TapNewAccount();
        fixture.TapConfirm();
        fixture.Ui.Tick();
        Assert.True(player.IsAuthenticated);

        // The same player object signs in again, so its earlier success is there to be cleared.
        // Cancelling must reset both the flag and the id, not just answer false.
        player.Authenticate(answers.Add);
        fixture.WaitForPopup();
        fixture.TapCancel();
        fixture.Ui.Tick();

        Assert.Equal([true, false], answers);
        Assert.False(player.IsAuthenticated);
        Assert.Equal("", player.Id);
    }
}
