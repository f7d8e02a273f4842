using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Script.Source.Backend;

/// <summary>
/// Hides the password, the login code and a provider's sign-in key wherever a request or a reply is written down:
/// in the request log, which anyone holding the device can read in the debug viewer, and in the failures that reach
/// the log and the crash log. Only the written copy changes, never what goes to the server.
/// </summary>
public static class SecretMask
{
    public const string Mask = "***";

    /// <summary>A provider sign-in sends its whole credential as "key"; a password login sends it empty and its account, which is no secret, as "accu".</summary>
    private static readonly string[] secretNames = ["pwd", "password", "code", "key"];

    private static readonly string namePattern = string.Join('|', secretNames);

    /// <summary>A secret member written as JSON: its quoted name, a colon and a value other than null, cut off or whole.</summary>
    private static readonly Regex memberText = new(
        $"(?<name>\"(?:{namePattern})\"\\s*:\\s*)(?!null\\b)(?:\"(?:[^\"\\\\]|\\\\.)*\"?|[^\\s,\\]}}]+)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>A secret field written as a form: its name as a word of its own, an equals sign and a value.</summary>
    private static readonly Regex fieldText = new(
        $"(?<![\\w%])(?<name>(?:{namePattern})=)[^&\\s<>\"']+",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static readonly JsonDocumentOptions strict = new() { AllowDuplicateProperties = false };

    private static readonly JsonSerializerOptions readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static bool IsSecret(string name) => secretNames.Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>A URL-encoded form as one "name=value" line per field, secret values masked; an empty value hides nothing and stays empty.</summary>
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
            var value = WebUtility.UrlDecode(field[(equals + 1)..]);
            lines.Append('=').Append(IsSecret(name) && value.Length > 0 ? Mask : value);
        }
        return lines.ToString();
    }

    /// <summary>
    /// A reply with the values of its secret members masked. JSON is masked member by member; a text that does not
    /// read as JSON (an error page, a cut-off reply, a member given twice) is masked by its text, so masking never
    /// fails. A reply that holds no secret stays as it is.
    /// </summary>
    public static string Reply(string body)
    {
        var start = body.AsSpan().TrimStart();
        if (start.IsEmpty) return body;
        if (start[0] != '{' && start[0] != '[') return MaskText(body);
        try
        {
            var root = JsonNode.Parse(body, documentOptions: strict);
            return MaskMembers(root) ? root!.ToJsonString(readable) : body;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // Not JSON, a member given twice, or text the reader takes but cannot write back (an escaped half of a surrogate pair).
            return MaskText(body);
        }
    }

    private static string MaskText(string text)
    {
        var masked = memberText.Replace(text, match => match.Groups["name"].Value + "\"" + Mask + "\"");
        return fieldText.Replace(masked, match => match.Groups["name"].Value + Mask);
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
