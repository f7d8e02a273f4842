namespace Script.Services.SignIn;

/// <summary>The answer of a provider's sign-in: the provider's user id on success, the provider's error text on failure.</summary>
public sealed record SignInResult(SignInStatus Status, string UserId, string Error)
{
    public static readonly SignInResult Cancelled = new(SignInStatus.Cancelled, "", "");
    public static readonly SignInResult Unsupported = new(SignInStatus.Unsupported, "", "");

    public bool IsSuccess => Status == SignInStatus.Success;

    public static SignInResult Success(string userId) => new(SignInStatus.Success, userId, "");

    public static SignInResult Failed(string error) => new(SignInStatus.Failed, "", error);
}
