/*
 * Turns a form field's JSON array into typed claims: both public methods hand Read the conversion
 * for one element, and Read alone parses and rejects. Order and duplicates are kept, so [5,5]
 * yields two entries, while an empty array is refused.
 */
using System.Text.Json;
using Tallowmere.Server.Http;

namespace Tallowmere.Server.Awards;

/// <summary>Reads the JSON list of a claim field: a list of ids, or of trophy levels; anything else is a bad request.</summary>
public static class ClaimList
{
    private const int MaxLength = 8192;

    public static List<uint> Ids(FormFields form, string name) =>
        Read(form, name, element => element.GetUInt32());

    public static List<(uint TrophyId, uint Level)> TrophyLevels(FormFields form, string name) =>
        Read(form, name, element => (element.GetProperty("throphy_id").GetUInt32(), element.GetProperty("rank").GetUInt32()));

    private static List<T> Read<T>(FormFields form, string name, Func<JsonElement, T> item)
    {
        var text = form.Text(name, MaxLength);
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Array || document.RootElement.GetArrayLength() == 0)
                throw RequestRejectedException.BadRequest();
            // ToList runs the conversions here, while the document is still open and the catch
            // applies; a lazy result would fail later, outside both. An element of -1 raises
            // FormatException, a missing property KeyNotFoundException.
            return document.RootElement.EnumerateArray().Select(item).ToList();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            throw RequestRejectedException.BadRequest();
        }
    }
}
