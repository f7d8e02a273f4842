using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Script.Tools.ApiRecorder;

/// <summary>
/// A reply as the viewer shows it: indented when it reads as JSON, otherwise as it came. The indented copy is
/// written from the document as read, so every member stays, nulls included, and numbers keep their digits as
/// received: a reader into records would drop nulls and round big totals through floating point.
/// </summary>
public static class ReplyText
{
    private static readonly JsonWriterOptions indented = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(string? body)
    {
        if (string.IsNullOrEmpty(body)) return body ?? "";
        try
        {
            using var document = JsonDocument.Parse(body);
            using var text = new MemoryStream();
            using (var writer = new Utf8JsonWriter(text, indented)) document.RootElement.WriteTo(writer);
            return Encoding.UTF8.GetString(text.ToArray());
        }
        catch (JsonException)
        {
            return body;
        }
    }
}
