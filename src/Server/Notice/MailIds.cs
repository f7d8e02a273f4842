/*
 * Parses the mail_data field into uids, in the order given; whether the user owns them is for
 * MailService to check.
 */
using System.Text.Json;
using Tallowmere.Server.Http;

namespace Tallowmere.Server.Notice;

/// <summary>Reads the JSON list of mail uids a claim or a delete names: distinct uids, or a bad request.</summary>
public static class MailIds
{
    private const int MaxLength = 8192;

    public static List<uint> Read(FormFields form, bool allowEmpty)
    {
        List<uint> ids;
        try
        {
            using var document = JsonDocument.Parse(form.Text("mail_data", MaxLength));
            if (document.RootElement.ValueKind != JsonValueKind.Array) throw RequestRejectedException.BadRequest();
            // GetUInt32 throws on text, -1 or 1.5; ToList forces that inside the try and before
            // the document is disposed.
            ids = document.RootElement.EnumerateArray().Select(element => element.GetUInt32()).ToList();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw RequestRejectedException.BadRequest();
        }

        // MailService checks all mails before paying any, so [5,5] would pay mail 5 twice.
        if ((!allowEmpty && ids.Count == 0) || ids.Distinct().Count() != ids.Count) throw RequestRejectedException.BadRequest();
        return ids;
    }
}
