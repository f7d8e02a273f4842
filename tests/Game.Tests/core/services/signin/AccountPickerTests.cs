/*
 * Drives the account picker by simulated taps, from a provider's sign-in request to its answer and
 * to what is stored afterwards. Most cases run once per provider through a probe, whose answer
 * list fills as frames pass. A test starts the sign-in, waits for the popup, taps, then ticks a
 * frame to receive the answer. The fixture's stage, preferences and shared sign-in are new for
 * each case, and providers started within one case share them.
 */
using System.Text.RegularExpressions;
using Script.Services.SignIn;

namespace Script.Tests.SignIn;

public sealed class AccountPickerTests
{
    private readonly SignInFixture fixture = new();

    public enum CloseWay
    {
        CancelButton,
        BackgroundTap,
        ScreensDestroyed,
    }

    /// <summary>
    /// Crosses the four probes with the three ways of closing, giving twelve cases; a new enum
    /// value joins without further change.
    /// </summary>
    public static TheoryData<ProviderProbe, CloseWay> EachProviderAndCloseWay()
    {
        var data = new TheoryData<ProviderProbe, CloseWay>();
        foreach (var probe in ProviderProbe.All)
            foreach (var way in Enum.GetValues<CloseWay>())
                data.Add(probe, way);
        return data;
    }

    [Theory]
    [MemberData(nameof(ProviderProbe.Each), MemberType = typeof(ProviderProbe))]
    public void Picking_an_account_signs_in_with_its_id_on_the_next_frame_and_the_choice_is_remembered(ProviderProbe probe)
    {
        var accounts = fixture.SignIn.Accounts;
        var first = accounts.Create(probe.Provider);
        var second = accounts.Create(probe.Provider);
        // The older account is remembered, so the preselection checked below can't be mistaken for
        // the newest account or the top row.
        accounts.Remember(probe.Provider, first);

        var answers = probe.Start(fixture);
        fixture.WaitForPopup();

        // Rows run newest first, the reverse of the book's order, where a new account goes to the
        // end.
        Assert.Equal([second, first], fixture.Picker.Rows.Select(row => row.Account));
        Assert.Equal(first, fixture.Picker.SelectedAccount);

        fixture.TapAccount(second);
        fixture.TapConfirm();

        // Confirming must not call back within the tap: the list is still empty here and gets its
        // answer on the next tick.
        Assert.Empty(answers);
        fixture.Ui.Tick();
        Assert.Equal([(true, second)], answers.Select(answer => (answer.SignedIn, answer.Id)));
        Assert.Equal(second, accounts.LastOf(probe.Provider));

        // Lets the closing animation finish, then checks that the popup left the screen and that
        // no second answer came with it.
        fixture.WaitForPopup();
        Assert.False(fixture.IsPickerOnScreen);
        Assert.Single(answers);

        // A new provider object over the same shared sign-in, so the preselected account comes
        // from the stored choice and not from the provider's own state.
        probe.Start(fixture);
        Assert.Equal(second, fixture.Picker.SelectedAccount);
    }

    [Theory]
    [MemberData(nameof(ProviderProbe.Each), MemberType = typeof(ProviderProbe))]
    public void A_new_account_gets_a_random_id_of_the_providers_form_that_stays_for_later_launches(ProviderProbe probe)
    {
        var answers = probe.Start(fixture);
        fixture.WaitForPopup();
        // With no accounts there is nothing to select, so confirming is disabled and the empty
        // label shows until one is added.
        Assert.Null(fixture.Picker.SelectedAccount);
        Assert.False(fixture.Picker.ConfirmButton.IsEnable);
        Assert.True(fixture.Picker.EmptyLabel.Node.ActiveSelf);

        fixture.TapNewAccount();
        var created = Assert.Single(fixture.Picker.Rows).Account;
        // The prefix is escaped to match literally; sixteen lowercase hex digits must follow it
        // and end the id.
        Assert.Matches("^" + Regex.Escape(probe.Provider.IdPrefix) + "[0-9a-f]{16}$", created);
        Assert.Equal(created, fixture.Picker.SelectedAccount);
        Assert.False(fixture.Picker.EmptyLabel.Node.ActiveSelf);

        fixture.TapConfirm();
        fixture.Ui.Tick();
        Assert.Equal([(true, created)], answers.Select(answer => (answer.SignedIn, answer.Id)));
        fixture.WaitForPopup();

        // Built anew over the same preferences, so the account can reach it through storage alone.
        var later = fixture.NewSignIn();
        Assert.Equal([created], later.Accounts.AccountsOf(probe.Provider));
        Assert.Equal(created, later.Accounts.LastOf(probe.Provider));

        probe.Start(fixture);
        fixture.WaitForPopup();
        // A second new account must get another id, take the selection from the remembered one and
        // go above it.
        fixture.TapNewAccount();
        Assert.NotEqual(created, fixture.Picker.SelectedAccount);
        Assert.Equal([fixture.Picker.SelectedAccount, created], fixture.Picker.Rows.Select(row => row.Account));
    }

    [Theory]
    [MemberData(nameof(EachProviderAndCloseWay))]
    public void Closing_the_picker_without_confirming_signs_in_nobody_and_stores_nothing(ProviderProbe probe, CloseWay way)
    {
        var known = fixture.SignIn.Accounts.Create(probe.Provider);
        fixture.SignIn.Accounts.Remember(probe.Provider, known);
        // Taken after the setup's own writes, so a later difference can come from the picker
        // alone.
        var stored = fixture.Stored(probe.Provider);

        var answers = probe.Start(fixture);
        fixture.WaitForPopup();
        Assert.Equal(known, fixture.Picker.SelectedAccount);
        switch (way)
        {
            case CloseWay.CancelButton:
                fixture.TapCancel();
                break;
            case CloseWay.BackgroundTap:
                fixture.TapBackground();
                break;
            case CloseWay.ScreensDestroyed:
                fixture.DestroyScreens();
                break;
        }
        // One second is well past the 0.3 a popup needs to close, which leaves time for a wrong
        // second answer to arrive and fail the exact comparison below.
        fixture.Ui.Wait(1f);

        Assert.Equal([new ProbeAnswer(false, "", probe.Cancelled)], answers);
        Assert.Equal(stored, fixture.Stored(probe.Provider));
        // The shared sign-in must let go of its picker even when the screens were destroyed under
        // it, since an open picker makes the next request fail.
        Assert.Null(fixture.SignIn.Picker);
        Assert.False(fixture.IsPickerOnScreen);
    }

    [Fact]
    public void A_sign_in_asked_for_while_the_picker_is_open_fails_and_the_open_one_goes_on()
    {
        var first = ProviderProbe.Social.Start(fixture);
        fixture.WaitForPopup();
        var picker = fixture.Picker;

        // The two requests come from different providers, so the one-picker limit has to lie in
        // the sign-in they share.
        var second = ProviderProbe.GamesService.Start(fixture);
        fixture.Ui.Tick();

        Assert.Equal([new ProbeAnswer(false, "", "Failed")], second);
        // The refused request must neither replace the open picker nor answer the first caller.
        Assert.Same(picker, fixture.Picker);
        Assert.Empty(first);

        fixture.TapNewAccount();
        fixture.TapConfirm();
        fixture.Ui.Tick();

        Assert.True(Assert.Single(first).SignedIn);
    }
}
