using System.Globalization;
using System.Text;
using Platform.Driver;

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
        // A spirit page's photo, opened by a drag that ran over the page.
        "UI Root/VorrelPhoto/View",
        .. Windows.Select(window => window.Close),
    ];

    /// <summary>
    /// Rounds of closing before the last grab and its dump: a drag that catches several new spirits opens a page for
    /// each, stacked, and a round closes one of them.
    /// </summary>
    private const int ThoroughCloseRounds = 8;

    /// <summary>Frames between two rounds of closing, for the page closed to play its closing animation and go.</summary>
    private const int CloseRoundFrames = 30;

    /// <summary>
    /// The crumb and partner tutorials, which open over the relic at the first crumb grabbed and at the first entry into
    /// the second scene and take every touch until they end: the buttons they point at, the helps they open, and taps
    /// on the screen, each of which types a text out or goes on to the next.
    /// </summary>
    private static readonly string[] TutorialSteps =
    [
        "UI Root/TeacherCrumb/Window/NoteCell/Lock",
        "UI Root/Note/NoteHelp/TipPanel",
        "UI Root/TeacherCrumb/Window/Note",
        "UI Root/TeacherPartner/Window/Partner",
        "UI Root/Partner/Help",
    ];

    private static readonly string[] TutorialTriggers = ["UI Root/TeacherCrumb/Trigger", "UI Root/TeacherPartner/Trigger"];

    /// <summary>Taps on a tutorial's screen before every step: enough for a few of its texts.</summary>
    private const int TutorialTaps = 4;

    /// <summary>The hub: every wait also ends on it, so the steps of a page already left pass at once.</summary>
    private const string Hub = "UI Root/Main";

    /// <summary>A launch's start-up to the start page: the app's own start and the start-up's calls.</summary>
    private const double StartUpSeconds = 40;

    /// <summary>
    /// A reply that comes at all comes well within this; a step whose reply failed or is held back is left to the next
    /// try, which sends its call again beside the one still waiting.
    /// </summary>
    private const double ReplySeconds = 6;

    /// <summary>A page opened by a click, with its opening animation.</summary>
    private const double PageSeconds = 3;

    private readonly StringBuilder text = new();
    private int round;

    /// <summary>Frame time the script's waits add up to at most, in seconds.</summary>
    public double Seconds { get; private set; }

    public override string ToString() => text.ToString();

    /// <summary>
    /// From the splash to the hub, for a stored or a logged-out player: the stored login the start button replays, else
    /// a login. A new player signs up first, tried again while a failure kept it from the hub, and logs in only after
    /// that, for when a sign-up was served but its reply lost: a login refused for want of the account would make the
    /// player new again, to be led through the tutorial. Each step waits for the page it leads to, or for the hub, so
    /// once in, the tries pass at once.
    /// </summary>
    public FaultScript Enter(string account, string password, bool signUp = false, int tries = 5)
    {
        WaitFor(StartUpSeconds, "UI Root/ClickToStart/StartButton", "UI Root/Tip2/Panel/PositiveButton", "UI Root/Tip/Panel/Button");
        if (signUp) SignUp(account, password, tries);
        for (var i = 0; i < tries; i++)
        {
            Click("UI Root/Tip2/Panel/PositiveButton");
            Click("UI Root/Tip/Panel/Button");
            Click("UI Root/ClickToStart/StartButton");
            WaitForPage(ReplySeconds, "UI Root/Login_G/Panel/AccountInput");
            Fill("UI Root/Login_G/Panel/AccountInput", account);
            Fill("UI Root/Login_G/Panel/PasswordInput", password);
            Click("UI Root/Login_G/Panel/ConfirmButton");
            WaitFor(ReplySeconds, "UI Root/Tip/Panel/Button");
            Click("UI Root/Tip/Panel/Button");
        }
        return this;
    }

    /// <summary>From the start page to the sign-up page, sent until the hub comes, then back to the login page.</summary>
    private void SignUp(string account, string password, int tries)
    {
        for (var i = 0; i < tries; i++)
        {
            Click("UI Root/Tip2/Panel/PositiveButton");
            Click("UI Root/Tip/Panel/Button");
            Click("UI Root/ClickToStart/StartButton");
            WaitForPage(ReplySeconds, "UI Root/Login_G/Panel/GotoRegisterButton", "UI Root/SignUp_G/Panel/AccountInput");
            Click("UI Root/Login_G/Panel/GotoRegisterButton");
            WaitForPage(PageSeconds, "UI Root/SignUp_G/Panel/AccountInput");
            Fill("UI Root/SignUp_G/Panel/AccountInput", account);
            Fill("UI Root/SignUp_G/Panel/PasswordInput", password);
            Fill("UI Root/SignUp_G/Panel/PasswordConfirmInput", password);
            Click("UI Root/SignUp_G/Panel/ConfirmButton");
            WaitFor(ReplySeconds, "UI Root/Tip/Panel/Button");
            Click("UI Root/Tip/Panel/Button");
        }
        Click("UI Root/SignUp_G/CancelButton");
        WaitForPage(PageSeconds, "UI Root/Login_G/Panel/AccountInput");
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
            Drag(drag);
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
        Drag(Drags[1]);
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
        // The logout's reply, then the start page: the hub stays until then.
        WaitUntilShown(ReplySeconds, "UI Root/ClickToStart/StartButton");
        return Enter(account, password);
    }

    /// <summary>
    /// Drags over the relic a few times, some seconds apart so that new spirits stand there, and dumps the scene before
    /// and after, so the run can see a grab land.
    /// </summary>
    public FaultScript LastGrab(string before, string after)
    {
        CloseAll(ThoroughCloseRounds);
        Wait(2);
        Line($"dump {before}");
        for (var i = 0; i < 3; i++)
        {
            Drag(Drags[0]);
            Wait(5);
            CloseAll(ThoroughCloseRounds);
        }
        Wait(2);
        Line($"dump {after}");
        return this;
    }

    /// <summary>Waits until one of the nodes, or the hub, is shown, for <paramref name="seconds"/> at most.</summary>
    public FaultScript WaitFor(double seconds, params string[] paths) => WaitUntilShown(seconds, [.. paths, Hub]);

    private FaultScript WaitUntilShown(double seconds, params string[] paths)
    {
        Line(string.Create(CultureInfo.InvariantCulture, $"wait-for {seconds} {string.Join(";", paths)}"));
        Seconds += seconds;
        return this;
    }

    /// <summary>Waits for a page to open, then for its opening animation, so a click on its fields lands.</summary>
    private void WaitForPage(double seconds, params string[] paths)
    {
        WaitFor(seconds, paths);
        Wait(0.5);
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

    /// <summary>A drag, counted at the frames the driver takes to play it: a few per segment, one more per step of its longest move.</summary>
    private void Drag(string drag)
    {
        var numbers = drag.Split(' ')[1..].Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        var frames = 3;
        for (var i = 2; i + 1 < numbers.Length; i += 2)
        {
            var length = MathF.Sqrt(MathF.Pow(numbers[i] - numbers[i - 2], 2) + MathF.Pow(numbers[i + 1] - numbers[i - 1], 2));
            frames += Math.Max(4, (int)MathF.Ceiling(length / ScriptRunner.DragStepPixels));
        }
        Line(drag);
        Seconds += frames * DriverSession.FixedFrameSeconds;
    }

    private static string[] Menu(string button) => ["UI Root/Main/Menu/ArrowButton", $"UI Root/Main/Menu/Panel/{button}"];

    private void CloseAll(int rounds = 1)
    {
        foreach (var step in TutorialSteps) Click(step);
        for (var i = 0; i < TutorialTaps; i++)
        {
            foreach (var trigger in TutorialTriggers) Click(trigger);
            Frames(20);
        }
        for (var round = 0; round < rounds; round++)
        {
            foreach (var closer in Closers) Click(closer);
            Frames(round + 1 < rounds ? CloseRoundFrames : 2);
        }
    }

    private void Frames(int count)
    {
        Line(string.Create(CultureInfo.InvariantCulture, $"frames {count}"));
        Seconds += count * DriverSession.FixedFrameSeconds;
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
