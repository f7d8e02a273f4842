namespace Host.Tests;

/// <summary>
/// Driver lines that take the app from its launch into the game. Every step waits for what the server's reply shows
/// rather than for a guess of its time, so that a busy machine slows a run down instead of breaking it.
/// </summary>
public static class StartScript
{
    private const string Hub = "UI Root/Main/Menu/ArrowButton";

    /// <summary>A first launch over an empty data folder: the tables' download tip taken, up to the start page.</summary>
    public const string FirstLaunch = """
        wait-for 60 UI Root/Tip2/Panel/PositiveButton
        wait 1
        click UI Root/Tip2/Panel/PositiveButton
        wait-for 60 UI Root/ClickToStart/StartButton
        wait 1
        """;

    /// <summary>A launch with the tables kept, up to the start page.</summary>
    public const string Relaunch = """
        wait-for 60 UI Root/ClickToStart/StartButton
        wait 1
        """;

    /// <summary>From the start page, a new account signed up and the hub shown.</summary>
    public static string SignUp(string account, string password) => $"""
        click UI Root/ClickToStart/StartButton
        wait-for 60 UI Root/Login_G/Panel/GotoRegisterButton
        wait 1
        click UI Root/Login_G/Panel/GotoRegisterButton
        wait-for 60 UI Root/SignUp_G/Panel/AccountInput
        wait 1
        click UI Root/SignUp_G/Panel/AccountInput
        type {account}
        click UI Root/SignUp_G/Panel/PasswordInput
        type {password}
        click UI Root/SignUp_G/Panel/PasswordConfirmInput
        type {password}
        click UI Root/SignUp_G/Panel/ConfirmButton
        wait-for 60 {Hub}
        """;

    /// <summary>From the start page, an account logged in and the hub shown.</summary>
    public static string LogIn(string account, string password) => $"""
        click UI Root/ClickToStart/StartButton
        wait-for 60 UI Root/Login_G/Panel/AccountInput
        wait 1
        click UI Root/Login_G/Panel/AccountInput
        type {account}
        click UI Root/Login_G/Panel/PasswordInput
        type {password}
        click UI Root/Login_G/Panel/ConfirmButton
        wait-for 60 {Hub}
        """;
}
