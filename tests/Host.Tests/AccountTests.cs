namespace Host.Tests;

public sealed class AccountTests(AccountRun run) : IClassFixture<AccountRun>
{
    [DisplayFact]
    public void A_new_player_signs_up_and_enters_the_game()
    {
        Assert.True(run.SignUp is { ExitCode: 0 }, run.SignUp?.ToString());
        var entered = run.Dump("entered.txt");

        Assert.Contains("UI Root/Main ", entered);
        Assert.Contains("UI Root/TeacherNew ", entered);
        Assert.DoesNotContain("UI Root/SignUp_G", entered);
    }

    [DisplayFact]
    public void A_drag_over_the_new_players_relic_catches_its_spirit_and_the_coins_rise()
    {
        Assert.True(run.SignUp is { ExitCode: 0 }, run.SignUp?.ToString());
        const string currency = "UI Root/Main/Bar/Payment/Label";

        var before = Coins(DumpLine.Find(run.Dump("entered.txt"), currency).Details);
        var after = Coins(DumpLine.Find(run.Dump("grabbed.txt"), currency).Details);

        Assert.True(after > before, $"coins {before} then {after}");
        Assert.Contains("UI Root/SpiritInfo ", run.Dump("grabbed.txt"));
    }

    /// <summary>The total of the hub's payment label, the coins of the relic shown.</summary>
    private static int Coins(string label) =>
        int.Parse(System.Text.RegularExpressions.Regex.Match(label, @"\d[\d,]*").Value.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);

    [DisplayFact]
    public void A_relaunch_replays_the_stored_login_and_logout_returns_to_the_start_page()
    {
        Assert.True(run.Relaunch is { ExitCode: 0 }, run.Relaunch?.ToString());

        Assert.Contains("]UID ", run.Dump("start.txt"));
        Assert.Contains("UI Root/Main ", run.Dump("replayed.txt"));
        var loggedOut = run.Dump("logged-out.txt");
        Assert.Contains("UI Root/ClickToStart ", loggedOut);
        Assert.DoesNotContain("UI Root/Main ", loggedOut);
        Assert.DoesNotContain("]UID ", loggedOut);
    }

    [DisplayFact]
    public void The_password_and_login_code_are_in_no_preferences_file_or_log()
    {
        Assert.NotNull(run.Relaunch);
        var preferences = File.ReadAllText(run.PathOf("game/prefs.json"));
        var logs = run.SignUp!.Output + run.SignUp.Errors + run.Relaunch!.Output + run.Relaunch.Errors;

        Assert.DoesNotContain(AccountRun.Password, preferences);
        Assert.DoesNotContain("\"code\"", preferences);
        Assert.DoesNotContain(AccountRun.Password, logs);
        Assert.False(File.Exists(run.PathOf("game/crash.log")) && File.ReadAllText(run.PathOf("game/crash.log")).Contains(AccountRun.Password));
    }

    [DisplayFact]
    public void With_the_keyring_in_use_no_file_of_the_data_folder_holds_the_password()
    {
        Assert.True(run.Relaunch is { ExitCode: 0 }, run.Relaunch?.ToString());
        var holders = Directory.EnumerateFiles(run.PathOf("game"), "*", SearchOption.AllDirectories)
            .Where(path => File.ReadAllText(path).Contains(AccountRun.Password));

        Assert.Empty(holders);
        Assert.Contains("Protected store: the keyring over the Secret Service (encrypted session)", run.SignUp!.Output + run.SignUp.Errors);
    }
}
