namespace Script.Services.SignIn;

/// <summary>
/// One kind of sign-in: its login type (which also keys its accounts in the preferences), the prefix of the user ids
/// it makes and the string-table id of its name on the account picker.
/// </summary>
public sealed record SignInProvider(string Key, string IdPrefix, uint NameId)
{
    public static readonly SignInProvider Social = new("fb", "fb-", SignInText.SOCIAL_NAME_TEXT);
    public static readonly SignInProvider Apple = new("ak", "ak-", SignInText.APPLE_NAME_TEXT);
    public static readonly SignInProvider GameCenter = new("gc", "gc-", SignInText.GAME_CENTER_NAME_TEXT);
    public static readonly SignInProvider GamesService = new("gp", "gp-", SignInText.GAMES_SERVICE_NAME_TEXT);
}
