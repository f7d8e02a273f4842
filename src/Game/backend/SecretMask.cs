using System.Buffers;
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
public static partial class SecretMask
{
    public const string Mask = "***";

    /// <summary>A provider sign-in sends its whole credential as "key"; a password login sends it empty and its account, which is no secret, as "accu".</summary>
    private const string NamePattern = "pwd|password|code|key";

    private static readonly string[] secretNames = NamePattern.Split('|');

    /// <summary>Converts a reply as the JSON reader does: a text that is not whole UTF-16 (a lone half of a surrogate pair) is refused, never patched.</summary>
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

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
        if (!TryFindSecret(body, out var holdsSecret)) return MaskText(body);
        if (!holdsSecret) return body;
        try
        {
            var root = JsonNode.Parse(body);
            return MaskMembers(root) ? root!.ToJsonString(readable) : body;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // Text the reader takes but cannot write back (an escaped half of a surrogate pair).
            return MaskText(body);
        }
    }

    /// <summary>
    /// Reads the reply once, without building it: false when it is not one JSON value or an object names a member
    /// twice; otherwise whether a secret member holds a value other than null. Only a reply that holds a secret is
    /// worth building, and most replies (the downloaded tables above all) hold none.
    /// </summary>
    private static bool TryFindSecret(string body, out bool holdsSecret)
    {
        holdsSecret = false;
        int length;
        try
        {
            length = strictUtf8.GetByteCount(body);
        }
        catch (ArgumentException)
        {
            return false;
        }
        var utf8 = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            strictUtf8.GetBytes(body, utf8);
            return TryScan(utf8.AsSpan(0, length), out holdsSecret);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(utf8);
        }
    }

    private static bool TryScan(ReadOnlySpan<byte> json, out bool holdsSecret)
    {
        holdsSecret = false;
        var reader = new Utf8JsonReader(json);
        // One set of names per open object, kept for the next object at that depth.
        var namesAtDepth = new List<HashSet<string>>();
        var depth = 0;
        var valueOfSecret = false;
        try
        {
            while (reader.Read())
            {
                if (valueOfSecret) holdsSecret |= reader.TokenType != JsonTokenType.Null;
                valueOfSecret = false;
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        if (depth == namesAtDepth.Count) namesAtDepth.Add(new HashSet<string>(StringComparer.Ordinal));
                        else namesAtDepth[depth].Clear();
                        depth++;
                        break;
                    case JsonTokenType.EndObject:
                        depth--;
                        break;
                    case JsonTokenType.PropertyName:
                        var name = reader.GetString()!;
                        if (!namesAtDepth[depth - 1].Add(name)) return false;
                        valueOfSecret = IsSecret(name);
                        break;
                }
            }
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Not JSON, or a name that does not read as text (an escaped half of a surrogate pair).
            return false;
        }
    }

    private static string MaskText(string text)
    {
        var masked = MemberText().Replace(text, match => match.Groups["name"].Value + "\"" + Mask + "\"");
        return FieldText().Replace(masked, match => match.Groups["name"].Value + Mask);
    }

    /// <summary>A secret member written as JSON: its quoted name, a colon and a value other than null, cut off or whole.</summary>
    [GeneratedRegex(
        $"(?<name>\"(?:{NamePattern})\"\\s*:\\s*)(?!null\\b)(?:\"(?:[^\"\\\\]|\\\\.)*\"?|[^\\s,\\]}}]+)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex MemberText();

    /// <summary>A secret field written as a form: its name as a word of its own, an equals sign and a value.</summary>
    [GeneratedRegex(
        $"(?<![\\w%])(?<name>(?:{NamePattern})=)[^&\\s<>\"']+",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FieldText();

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
