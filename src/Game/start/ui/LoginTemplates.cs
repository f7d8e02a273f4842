/*
 * Builds the node trees of the login and sign-up pages and registers a factory for each under its
 * template path. One builder serves both variants of a page: the shared fields and buttons come
 * first, then the google flag picks the remaining sign-in buttons and the page component. That
 * component receives its widgets through its initializer, so a widget added to a page class must
 * also be assigned here. Positions inside the panel are relative to the panel's node, while the
 * cancel button is placed relative to the page.
 */
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>
/// The login and sign-up page templates. The paths the game opens ("UI/Start/Login_G", "UI/Start/SignUp_G") carry
/// the games-service variants; the variants with the Apple ID and game-center sign-ins have their own paths.
/// </summary>
public static class LoginTemplates
{
    /// <summary>
    /// These two paths are declared here rather than in TemplatePath, so code that opens the Apple
    /// variants refers to this class.
    /// </summary>
    public const string LOGIN_IOS = "UI/Start/Login_iOS";
    public const string SIGN_UP_IOS = "UI/Start/SignUp_iOS";

    private const float PanelWidth = 620f;
    private const float PanelHeight = 1000f;
    private const float FieldWidth = 520f;
    private const float MainButtonWidth = 320f;
    private const float SignInButtonWidth = 420f;
    private const float SignInButtonHeight = 70f;
    /// <summary>
    /// Distance from one sign-in button's position to the next, not the free space between them:
    /// with a height of 70, a step of 90 leaves 20 units free.
    /// </summary>
    private const float SignInButtonGap = 90f;

    /// <summary>
    /// Registers factories only, so no page is built until a path is asked for, and each run of a
    /// factory makes a new tree. The name given to the builder matches the last segment of the path
    /// for the two iOS variants.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.LOGIN, () => BuildLogin("Login_G", google: true));
        registry.Register(LOGIN_IOS, () => BuildLogin("Login_iOS", google: false));
        registry.Register(TemplatePath.SIGN_UP, () => BuildSignUp("SignUp_G", google: true));
        registry.Register(SIGN_UP_IOS, () => BuildSignUp("SignUp_iOS", google: false));
    }

    /// <summary>
    /// Lays out the panel from top to bottom by falling y, then attaches LoginGoogle or Login. The
    /// flag must agree with the path it is registered under, because it decides both the buttons
    /// and the component class.
    /// </summary>
    private static Node BuildLogin(string name, bool google)
    {
        var root = PageKit.Page(name);
        var panel = PageKit.Panel(root, "Panel", PanelWidth, PanelHeight, -20f);
        PageKit.Text(panel, "Title", 0f, 420f, PageKit.TitleFontSize, Palette.Text, StartText.LOGIN_TEXT);
        var account = PageKit.Input(panel, "AccountInput", 300f, FieldWidth, StartText.ACCOUNT_TEXT, AccountFormat.MaxLength);
        var password = PageKit.Input(panel, "PasswordInput", 200f, FieldWidth, StartText.PASSWORD_TEXT, AccountFormat.MaxLength, isPassword: true);
        RuleHint(panel, 125f);
        var confirm = PageKit.Button(panel, "ConfirmButton", 0f, 30f, MainButtonWidth, PageKit.ButtonHeight, ButtonStyle.Yellow, StartText.LOGIN_TEXT);
        var register = PageKit.Button(panel, "GotoRegisterButton", 0f, -70f, MainButtonWidth, PageKit.ButtonHeight, ButtonStyle.Grey,
            StartText.GOTO_REGISTER_TEXT);
        var cancel = CancelButton(root);
        var bug = StartTemplates.DebugButton(root);
        // The sign-in buttons step down from here: Facebook at -190, the second at -280 and, in
        // the Apple variant, game center at -370. With half a height of 35 the last one ends at
        // -405, inside a panel that reaches down to -500.
        const float firstSignIn = -190f;
        var facebook = SignInButton(panel, "FacebookButton", firstSignIn, StartText.FACEBOOK_LOGIN_TEXT);
        if (google)
        {
            var googleButton = SignInButton(panel, "GoogleButton", firstSignIn - SignInButtonGap, StartText.GOOGLE_LOGIN_TEXT);
            // The properties are filled before AddComponent receives the component, so its OnStart
            // finds its widgets set; one left out would still be null there.
            root.AddComponent(new LoginGoogle
            {
                AccountInput = account, PasswordInput = password, ConfirmButton = confirm, CancelButton = cancel, GotoRegisterButton = register,
                FacebookButton = facebook, GoogleButton = googleButton, BugButton = bug,
            });
            return root;
        }
        var apple = SignInButton(panel, "AppleButton", firstSignIn - SignInButtonGap, StartText.APPLE_LOGIN_TEXT);
        var gameCenter = SignInButton(panel, "GameCenterButton", firstSignIn - 2f * SignInButtonGap, StartText.GAME_CENTER_LOGIN_TEXT);
        root.AddComponent(new Login
        {
            AccountInput = account, PasswordInput = password, ConfirmButton = confirm, CancelButton = cancel, GotoRegisterButton = register,
            FacebookButton = facebook, AppleButton = apple, GameCenterButton = gameCenter, BugButton = bug,
        });
        return root;
    }

    /// <summary>
    /// Follows BuildLogin with a third field for repeating the password and no register button. The
    /// three fields sit 95 units apart (310, 215, 120), closer than the 100 of the login page, to
    /// make room for the extra one.
    /// </summary>
    private static Node BuildSignUp(string name, bool google)
    {
        var root = PageKit.Page(name);
        var panel = PageKit.Panel(root, "Panel", PanelWidth, PanelHeight, -20f);
        PageKit.Text(panel, "Title", 0f, 420f, PageKit.TitleFontSize, Palette.Text, StartText.SIGN_UP_TEXT);
        var account = PageKit.Input(panel, "AccountInput", 310f, FieldWidth, StartText.ACCOUNT_TEXT, AccountFormat.MaxLength);
        var password = PageKit.Input(panel, "PasswordInput", 215f, FieldWidth, StartText.PASSWORD_TEXT, AccountFormat.MaxLength, isPassword: true);
        var passwordConfirm = PageKit.Input(panel, "PasswordConfirmInput", 120f, FieldWidth, StartText.PASSWORD_CONFIRM_TEXT, AccountFormat.MaxLength, isPassword: true);
        RuleHint(panel, 50f);
        var confirm = PageKit.Button(panel, "ConfirmButton", 0f, -40f, MainButtonWidth, PageKit.ButtonHeight, ButtonStyle.Yellow, StartText.SIGN_UP_TEXT);
        var cancel = CancelButton(root);
        var bug = StartTemplates.DebugButton(root);
        // Starts 30 units higher than on the login page because the confirm button is the last one
        // above it. Both pages keep the same clearance: here the confirm button ends at -40 - 38 =
        // -78 and the first sign-in begins at -160 + 35 = -125, leaving 47.
        const float firstSignIn = -160f;
        var facebook = SignInButton(panel, "FacebookButton", firstSignIn, StartText.FACEBOOK_LOGIN_TEXT);
        if (google)
        {
            var googleButton = SignInButton(panel, "GoogleButton", firstSignIn - SignInButtonGap, StartText.GOOGLE_LOGIN_TEXT);
            root.AddComponent(new SignUpGoogle
            {
                AccountInput = account, PasswordInput = password, PasswordConfirmInput = passwordConfirm, ConfirmButton = confirm,
                CancelButton = cancel, FacebookButton = facebook, GoogleButton = googleButton, BugButton = bug,
            });
            return root;
        }
        var apple = SignInButton(panel, "AppleButton", firstSignIn - SignInButtonGap, StartText.APPLE_LOGIN_TEXT);
        var gameCenter = SignInButton(panel, "GameCenterButton", firstSignIn - 2f * SignInButtonGap, StartText.GAME_CENTER_LOGIN_TEXT);
        root.AddComponent(new SignUp
        {
            AccountInput = account, PasswordInput = password, PasswordConfirmInput = passwordConfirm, ConfirmButton = confirm,
            CancelButton = cancel, FacebookButton = facebook, AppleButton = apple, GameCenterButton = gameCenter, BugButton = bug,
        });
        return root;
    }

    /// <summary>
    /// The width is the fields' own, 520, which keeps the hint in line with them and 50 units
    /// inside each side of the 620-wide panel.
    /// </summary>
    private static void RuleHint(Node panel, float y) =>
        PageKit.Text(panel, "Rule", 0f, y, PageKit.SmallFontSize, Palette.Version, StartText.ACCOUNT_RULE_TEXT, FieldWidth);

    private static ClickOnceButton SignInButton(Node panel, string name, float y, uint captionId) =>
        PageKit.Button(panel, name, 0f, y, SignInButtonWidth, SignInButtonHeight, ButtonStyle.Grey, captionId);

    /// <summary>
    /// Sits on the page instead of the panel and is measured from the screen's top left corner, so
    /// it follows the screen size. On a 1080 by 1920 screen it lands at x = -540 + 100 = -440 and y
    /// = 960 - 60 = 900.
    /// </summary>
    private static ClickOnceButton CancelButton(Node page)
    {
        var screen = UiKit.ScreenSize;
        return PageKit.Button(page, "CancelButton", -screen.X / 2f + 100f, screen.Y / 2f - 60f, PageKit.SmallButtonWidth, PageKit.SmallButtonHeight,
            ButtonStyle.Grey, StartText.BACK_TEXT);
    }
}
