namespace Script.Services.SignIn;

/// <summary>How a sign-in with a provider ended.</summary>
public enum SignInStatus
{
    Success,
    Cancelled,
    Failed,
    Unsupported,
}
