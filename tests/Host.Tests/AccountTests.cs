/*
 * Checks what three launches of the game left behind: UI dumps, copies of the preferences, output
 * streams and the data folder. The run fixture plays all launches once, in order, before the first
 * test, and the tests only read its results, so they can run in any order. A test that reads a
 * launch's dumps first requires exit code 0, with the launch's own text as the failure message,
 * because a script that stopped early leaves dumps missing.
 */
namespace Host.Tests;

public sealed class AccountTests(AccountRun run) : IClassFixture<AccountRun>
{
    [DisplayFact]
    public void A_new_player_signs_up_and_enters_the_game()
    {
        Assert.True(run.SignUp is { ExitCode: 0 }, run.SignUp?.ToString());
        var entered = run.Dump("entered.txt");

        // The space after a path ends it, so this matches the node itself and not merely a child
        // such as UI Root/Main/Bar.
        Assert.Contains("UI Root/Main ", entered);
        Assert.Contains("UI Root/TeacherNew ", entered);
        // Without a closing space the check also rules out the window's children.
        Assert.DoesNotContain("UI Root/SignUp_G", entered);
    }

    [DisplayFact]
    public void The_tutorial_greets_the_name_and_its_first_catch_raises_the_coins()
    {
        Assert.True(run.SignUp is { ExitCode: 0 }, run.SignUp?.ToString());
        const string currency = "UI Root/Main/Bar/Payment/Label";

        Assert.Contains(AccountRun.Name, run.Dump("greeted.txt"));
        // Both amounts come from the same label, dumped before the spirit is clicked and again
        // once its detail window is open, so the comparison needs no fixed reward.
        var before = Coins(DumpLine.Find(run.Dump("relic.txt"), currency).Details);
        var after = Coins(DumpLine.Find(run.Dump("grabbed.txt"), currency).Details);

        Assert.True(after > before, $"coins {before} then {after}");
        Assert.Contains("UI Root/SpiritInfo ", run.Dump("grabbed.txt"));
    }

    [DisplayFact]
    public void A_relaunch_right_after_the_first_catch_resumes_at_the_first_relic_and_goes_on_to_the_end()
    {
        Assert.True(run.Resume is { ExitCode: 0 }, run.Resume?.ToString());

        // This copy was taken between the first and second launch, so it holds the step the second
        // one starts from; the live file has moved on by now.
        Assert.Contains("\"TeacherStep\":{\"int\":2}", Compact(File.ReadAllText(run.PathOf("prefs-caught.json"))));
        var resumed = run.Dump("resumed.txt");
        Assert.Contains("UI Root/TeacherNew/Panel1 ", resumed);
        Assert.Contains("UI Root/Relic ", resumed);
        Assert.DoesNotContain("UI Root/ChangeName", resumed);
        Assert.Contains("UI Root/Upgrade/TipPanel ", run.Dump("upgrade.txt"));
        Assert.DoesNotContain("UI Root/TeacherNew", run.Dump("done.txt"));
        // Copied before the third launch, whose logout clears the stored step.
        Assert.Contains("\"TeacherStep\":{\"int\":5}", Compact(File.ReadAllText(run.PathOf("prefs-signed-up.json"))));
    }

    [DisplayFact]
    public void After_the_tutorial_a_relaunch_opens_the_normal_relic()
    {
        Assert.True(run.Relaunch is { ExitCode: 0 }, run.Relaunch?.ToString());

        var replayed = run.Dump("replayed.txt");
        Assert.Contains("UI Root/Relic ", replayed);
        Assert.DoesNotContain("UI Root/TeacherNew", replayed);
    }

    /// <summary>
    /// Removes spaces and line feeds so that the expected fragments match however the preferences
    /// are indented.
    /// </summary>
    private static string Compact(string json) => json.Replace(" ", "").Replace("\n", "");

    /// <summary>The total of the hub's payment label, the coins of the relic shown.</summary>
    private static int Coins(string label) =>
        int.Parse(System.Text.RegularExpressions.Regex.Match(label, @"\d[\d,]*").Value.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The start page is dumped twice in one launch, before the stored login is used and after
    /// logging out, so the UID text must be there first and gone afterwards.
    /// </summary>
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
        // The launches run in sequence, so a third result means the first two are set as well,
        // which the null-forgiving reads below rely on.
        Assert.NotNull(run.Relaunch);
        var preferences = File.ReadAllText(run.PathOf("game/prefs.json"));
        var logs = run.SignUp!.Output + run.SignUp.Errors + run.Resume!.Output + run.Resume.Errors + run.Relaunch!.Output + run.Relaunch.Errors;

        Assert.DoesNotContain(AccountRun.Password, preferences);
        Assert.DoesNotContain("\"code\"", preferences);
        Assert.DoesNotContain(AccountRun.Password, logs);
        // A missing crash log passes; the file is read only when it exists.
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
