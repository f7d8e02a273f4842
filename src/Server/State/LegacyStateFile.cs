using System.Text.Json;
using System.Text.Json.Nodes;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.State;

/// <summary>
/// The one JSON file an older server kept its whole state in. A start over a folder that still holds it copies its
/// users into the database once, hashing the social keys it held in plain text, and keeps the file renamed.
/// </summary>
public static class LegacyStateFile
{
    public const string FileName = "state.json";
    public const string ImportedSuffix = ".imported";
    public const string ImportedMark = "legacy_state_imported";

    /// <summary>Adds the file's users and counters to the state; a damaged file stops the start.</summary>
    public static void CopyInto(StateData data, string path, SocialKeyHasher socialKeys)
    {
        JsonObject root;
        try
        {
            root = JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject ?? throw new JsonException("the state file holds no object");
            data.SetNextUids(Counter(root, "NextContainerUid"), Counter(root, "NextVisitUid"), Counter(root, "NextPartnerUid"));
            foreach (var (key, node) in root["Users"] as JsonObject ?? [])
            {
                var fields = node as JsonObject ?? throw new JsonException($"user {key} is not an object");
                var plainKeys = fields["SocialKeys"]?.Deserialize<Dictionary<string, string>>() ?? [];
                fields.Remove("SocialKeys");
                var user = fields.Deserialize<UserRecord>(ServerJson.Options) ?? throw new JsonException($"user {key} is null");
                user.LoginCodeHash = ":" + user.LoginCodeHash;
                foreach (var (type, socialKey) in plainKeys)
                {
                    user.SocialKeys[type] = socialKeys.Hash(type, socialKey);
                }

                data.Users.Add(user.Uid, user);
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"the state file is damaged: {path}: {exception.Message}", exception);
        }
    }

    private static uint Counter(JsonObject root, string name) => root[name]?.GetValue<uint>() ?? 1;
}
