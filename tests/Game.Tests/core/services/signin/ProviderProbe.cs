/*
 * Puts four differently shaped sign-in interfaces behind one Start call, so that a theory can run
 * the same steps for each. Start hands the private starter of that provider a callback that
 * appends to a list, and the starter translates the provider's result into a ProbeAnswer. The list
 * is returned at once and fills later, when the test ticks frames and acts on the picker. The
 * expected wordings are kept beside the starter, and must match the detail text it builds.
 */
using Script.Services.SignIn;

namespace Script.Tests.SignIn;

/// <summary>
/// One provider kind driven through its own interface, so that one table of cases covers all four: starting a
/// sign-in records every answer it gets, and the probe knows how that provider words each outcome.
/// </summary>
public sealed class ProviderProbe(
    string name,
    SignInProvider provider,
    Action<SignInFixture, SignInSettings, Action<ProbeAnswer>> start,
    string cancelled,
    string unsupported,
    Func<string, string> failed)
{
    public static readonly ProviderProbe Social = new("social", SignInProvider.Social, StartSocial,
        "Cancelled", "Unsupported", error => "Failed " + error);

    /// <summary>
    /// Apple's callback gives a numeric code, so the code tells the outcomes apart; the reason text
    /// follows it for a failure.
    /// </summary>
    public static readonly ProviderProbe Apple = new("apple", SignInProvider.Apple, StartApple,
        "error 1001", "error 1003", error => "error 1004 " + error);

    /// <summary>
    /// Game Center answers with a bare bool, so the three unsuccessful outcomes read the same and
    /// the error text is lost.
    /// </summary>
    public static readonly ProviderProbe GameCenter = new("game center", SignInProvider.GameCenter, StartGameCenter,
        "False", "False", _ => "False");

    /// <summary>
    /// The status has no room for an error text, so the given error is ignored.
    /// </summary>
    public static readonly ProviderProbe GamesService = new("games service", SignInProvider.GamesService, StartGamesService,
        "Cancelled", "Unsupported", _ => "Failed");

    /// <summary>
    /// Must stay below the four probes: static initialisers run in textual order, and above them
    /// the array would hold nulls.
    /// </summary>
    public static readonly ProviderProbe[] All = [Social, Apple, GameCenter, GamesService];

    public SignInProvider Provider => provider;
    public string Cancelled => cancelled;
    public string Unsupported => unsupported;

    public static TheoryData<ProviderProbe> Each() => new(All);

    public string Failed(string error) => failed(error);

    /// <summary>
    /// Returns the live list, usually still empty. Answers are appended and never replaced, so a
    /// callback that fires twice shows as two entries.
    /// </summary>
    public List<ProbeAnswer> Start(SignInFixture fixture, SignInSettings? settings = null)
    {
        var answers = new List<ProbeAnswer>();
        start(fixture, settings ?? new SignInSettings(), answers.Add);
        return answers;
    }

    /// <summary>
    /// Names the case in the test output.
    /// </summary>
    public override string ToString() => name;

    private static void StartSocial(SignInFixture fixture, SignInSettings settings, Action<ProbeAnswer> report)
    {
        var social = new LocalSocialSignIn(fixture.SignIn, settings);
        // Logging in needs a finished initialisation, which completes on a frame, so this starter
        // uses up one tick before the request is made.
        social.Initialize(_ => { }, _ => { });
        fixture.Ui.Tick();
        social.LogIn(["public_profile", "email"], result =>
        {
            // The id in the result and the one the provider now gives must agree, for unsuccessful
            // answers too.
            Assert.Equal(result.UserId, social.UserId);
            // TrimEnd drops the space left when there is no error: "Cancelled " becomes
            // "Cancelled", while "Failed no network" stays whole.
            report(new ProbeAnswer(social.IsLoggedIn, social.UserId, $"{result.Status} {result.Error}".TrimEnd()));
        });
    }

    /// <summary>
    /// Success and failure come through separate callbacks, so the signed-in flag is fixed by which
    /// one runs, and a failure reports an empty id.
    /// </summary>
    private static void StartApple(SignInFixture fixture, SignInSettings settings, Action<ProbeAnswer> report) =>
        new LocalAppleSignIn(fixture.SignIn, settings).LoginWithAppleId(
            credential => report(new ProbeAnswer(true, Assert.IsType<AppleIdCredential>(credential).User, "credential")),
            error => report(new ProbeAnswer(false, "", $"error {error.Code} {error.LocalizedFailureReason}".TrimEnd())));

    private static void StartGameCenter(SignInFixture fixture, SignInSettings settings, Action<ProbeAnswer> report)
    {
        var player = new LocalGameCenterPlayer(fixture.SignIn, settings);
        // Counts as signed in when the callback and the player's own state agree; the detail keeps
        // the callback's value alone, so a disagreement shows in the record.
        player.Authenticate(authenticated => report(new ProbeAnswer(authenticated && player.IsAuthenticated, player.Id, authenticated.ToString())));
    }

    private static void StartGamesService(SignInFixture fixture, SignInSettings settings, Action<ProbeAnswer> report)
    {
        var service = new LocalGamesService(fixture.SignIn, settings);
        service.Authenticate(status => report(new ProbeAnswer(service.IsAuthenticated, service.Id, status.ToString())));
    }
}
