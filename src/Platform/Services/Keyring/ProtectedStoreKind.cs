using System.Text.Json.Serialization;

namespace Platform.Services.Keyring;

/// <summary>Where the protected store keeps its values, when a setting or the command line decides it.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ProtectedStoreKind>))]
public enum ProtectedStoreKind
{
    /// <summary>The data folder's "secure.json", readable by the user alone.</summary>
    [JsonStringEnumMemberName("file")]
    File,

    /// <summary>The desktop's keyring over the D-Bus Secret Service.</summary>
    [JsonStringEnumMemberName("secret-service")]
    SecretService,
}
