using System.Globalization;
using System.Text;

namespace Host.Tests;

/// <summary>
/// Writes the fault run's driver scripts. Every step that meets a window which a failed reply may have kept away is a
/// click-if, so the script goes on whatever the network did, and each step's frame time is counted so that a launch
/// plays for as long as it was given.
/// </summary>
public sealed class FaultScript
{
    /// <summary>Rows over the relic's ground, where its spirits, buffs and the monster stand.</summary>
    private static readonly string[] Drags =
    [
        "drag 40 1150 680 1150 680 1050 40 1050 40 950 680 950 680 850 40 850",
        "drag 20 1110 700 1110 700 1060 20 1060 20 1010 700 1010 700 960 20 960 20 910 700 910",
        "drag 40 800 680 800 680 700 40 700 40 600 680 600",
    ];

    /// <summary>The hub's windows: how each is opened and how it is closed.</summary>
    private static readonly (string[] Open, string Close)[] Windows =
    [
        (["UI Root/Main/Bar/PlayerInfoButton"], "UI Root/PlayerInfo/Panel/CloseButton"),
        (["UI Root/Main/ButtonPlayer/UpgradeButton"], "UI Root/Upgrade/Panel/CloseButton"),
        (["UI Root/Main/ButtonPlayer/PartnerButton"], "UI Root/Partner/Panel/CloseButton"),
        (Menu("MissionButton"), "UI Root/Achievement/Panel/CloseButton"),
        (Menu("BookButton"), "UI Root/Book/Panel/CloseButton"),
        (Menu("NoteButton"), "UI Root/Note/Panel/CloseButton"),
        (Menu("ShopButton"), "UI Root/Shop/Panel/CloseButton"),
        (Menu("NoticeButton"), "UI Root/Notice/Panel/CloseButton"),
        (Menu("FriendButton"), "UI Root/Friend/Panel/CloseButton"),
    ];

    /// <summary>What a failed reply or a first catch may leave over the hub, closed before every step.</summary>
    private static readonly string[] Closers =
    [
        "UI Root/Tip/Panel/Button",
        "UI Root/Tip3/Panel/Button",
        "UI Root/Tip2/Panel/NegativeButton",
        // The relic's own tips (an advert's offer, its result) open over the relic, not over the hub.
        "UI Root/Relic/Tip/Panel/Button",
        "UI Root/Relic/Tip2/Panel/NegativeButton",
        "UI Root/SpiritInfo/Panel/CloseButton",
        .. Windows.Select(window => window.Close),
    ];

    private readonly StringBuilder text = new();
    private int round;

    /// <summary>Frame time the script's waits add up to, in seconds.</summary>
    public double Seconds { get; private set; }

    public override string ToString() => text.ToString();

    /// <summary>
    /// From the splash to the hub, for a new player or a stored or logged-out one: the sign-up first, then a login with
    /// the same account for when the sign-up was served but its reply lost. Tried again while a failure kept it from
    /// the hub; once in, each try only finds nothing to click.
    /// </summary>
    public FaultScript Enter(string account, string password, int tries = 3)
    {
        Wait(8);
        for (var i = 0; i < tries; i++)
        {
            Click("UI Root/Tip2/Panel/PositiveButton");
            Click("UI Root/Tip/Panel/Button");
            Click("UI Root/ClickToStart/StartButton");
            Wait(3);
            Click("UI Root/Login_G/Panel/GotoRegisterButton");
            Wait(1);
            Fill("UI Root/SignUp_G/Panel/AccountInput", account);
            Fill("UI Root/SignUp_G/Panel/PasswordInput", password);
            Fill("UI Root/SignUp_G/Panel/PasswordConfirmInput", password);
            Click("UI Root/SignUp_G/Panel/ConfirmButton");
            Wait(5);
            Click("UI Root/Tip/Panel/Button");
            Click("UI Root/SignUp_G/CancelButton");
            Wait(1);
            Fill("UI Root/Login_G/Panel/AccountInput", account);
            Fill("UI Root/Login_G/Panel/PasswordInput", password);
            Click("UI Root/Login_G/Panel/ConfirmButton");
            Wait(5);
        }
        return this;
    }

    /// <summary>Plays rounds until the script has run for <paramref name="seconds"/> of frame time.</summary>
    public FaultScript Play(double seconds)
    {
        var end = Seconds + seconds;
        while (Seconds < end) Round();
        return this;
    }

    /// <summary>Drags over the relic, opens the next of the hub's windows and closes it; every third round changes scene.</summary>
    public FaultScript Round()
    {
        CloseAll();
        foreach (var drag in Drags)
        {
            Line(drag);
            Wait(1.5);
        }
        CloseAll();
        var (open, close) = Windows[round % Windows.Length];
        foreach (var step in open)
        {
            Click(step);
            Wait(1);
        }
        Wait(2);
        Click(close);
        Wait(1);
        if (round % 3 == 2) ChangeScene();
        round++;
        return this;
    }

    public FaultScript ChangeScene()
    {
        CloseAll();
        Click("UI Root/Main/ButtonPlayer/SceneChangeButton");
        Wait(3);
        Click("UI Root/SceneChange/Window/Scenes/ScrollView/Content/SceneChangeCell/ItemView");
        Wait(4);
        return this;
    }

    /// <summary>Visits the friend with the monster relic, drags over it and comes home.</summary>
    public FaultScript Visit()
    {
        CloseAll();
        foreach (var step in Menu("FriendButton"))
        {
            Click(step);
            Wait(1);
        }
        Wait(4);
        Line("click-at 530 650");
        Wait(5);
        Line(Drags[1]);
        Wait(3);
        CloseAll();
        Click("UI Root/Main/ButtonFriend/BackButton");
        Wait(4);
        return this;
    }

    public FaultScript LogOutAndIn(string account, string password)
    {
        CloseAll();
        foreach (var step in Menu("OptionButton"))
        {
            Click(step);
            Wait(1);
        }
        Click("UI Root/Option_G/Panel/LogoutButton");
        Wait(5);
        return Enter(account, password);
    }

    /// <summary>Drags once over the relic and dumps the scene before and after, so the run can see the grab land.</summary>
    public FaultScript LastGrab(string before, string after)
    {
        CloseAll();
        Wait(2);
        Line($"dump {before}");
        Line(Drags[0]);
        Wait(12);
        CloseAll();
        Wait(2);
        Line($"dump {after}");
        return this;
    }

    public FaultScript Wait(double seconds)
    {
        Line(string.Create(CultureInfo.InvariantCulture, $"wait {seconds}"));
        Seconds += seconds;
        return this;
    }

    public FaultScript Line(string line)
    {
        text.AppendLine(line);
        return this;
    }

    private static string[] Menu(string button) => ["UI Root/Main/Menu/ArrowButton", $"UI Root/Main/Menu/Panel/{button}"];

    private void CloseAll()
    {
        foreach (var closer in Closers) Click(closer);
        Line("frames 2");
    }

    private void Click(string path) => Line($"click-if {path}");

    /// <summary>Replaces a text field's text, when the field is there.</summary>
    private void Fill(string path, string value)
    {
        Click(path);
        Line("key End");
        for (var i = 0; i < 16; i++) Line("key Backspace");
        Line($"type {value}");
    }
}
