namespace Platform.Services;

/// <summary>
/// Secrets such as sign-in tokens, kept apart from preferences, readable by the user's account alone, and never
/// written to the log or shown by ToString.
/// </summary>
public interface IProtectedStore
{
    /// <summary>The value stored under the key, or null when there is none.</summary>
    string? Read(string key);

    void Write(string key, string value);

    void Clear(string key);
}
