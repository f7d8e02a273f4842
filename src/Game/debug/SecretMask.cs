using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Script.Tools.ApiRecorder;

/// <summary>
/// Hides the password and the login code before a request enters the request log, which anyone holding the
/// device can read in the debug viewer. Only the recorded copy changes, never what goes to the server.
/// </summary>
public static class SecretMask
{
    public const string Mask = "***";

    private static readonly JsonSerializerOptions readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static bool IsSecret(string name) =>
        name.Equals("pwd", StringComparison.OrdinalIgnoreCase)
        || name.Equals("password", StringComparison.OrdinalIgnoreCase)
        || name.Equals("code", StringComparison.OrdinalIgnoreCase);

    /// <summary>A URL-encoded form as one "name=value" line per field, secret values masked.</summary>
    public static string FormLines(ReadOnlySpan<byte> uploaded)
    {
        if (uploaded.IsEmpty) return "";
        var lines = new StringBuilder();
        foreach (var field in Encoding.UTF8.GetString(uploaded).Split('&'))
        {
            if (lines.Length > 0) lines.Append('\n');
            var equals = field.IndexOf('=');
            var name = WebUtility.UrlDecode(equals < 0 ? field : field[..equals]);
            lines.Append(name);
            if (equals < 0) continue;
            lines.Append('=').Append(IsSecret(name) ? Mask : WebUtility.UrlDecode(field[(equals + 1)..]));
        }
        return lines.ToString();
    }

    /// <summary>A reply with the values of secret JSON members masked; a reply that is not JSON, or holds no secret, stays as it is.</summary>
    public static string Reply(string body)
    {
        var start = body.AsSpan().TrimStart();
        if (start.IsEmpty || (start[0] != '{' && start[0] != '[')) return body;
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return body;
        }
        return MaskMembers(root) ? root!.ToJsonString(readable) : body;
    }

    private static bool MaskMembers(JsonNode? node)
    {
        var masked = false;
        switch (node)
        {
            case JsonObject members:
                foreach (var name in members.Select(static member => member.Key).ToList())
                {
                    if (IsSecret(name) && members[name] != null)
                    {
                        members[name] = Mask;
                        masked = true;
                    }
                    else
                    {
                        masked |= MaskMembers(members[name]);
                    }
                }
                break;
            case JsonArray items:
                foreach (var item in items) masked |= MaskMembers(item);
                break;
        }
        return masked;
    }
}
