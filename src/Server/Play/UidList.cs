using System.Text.Json;
using Tallowmere.Server.Http;

namespace Tallowmere.Server.Play;

/// <summary>A form field holding a JSON array of distinct ids, such as "[3,5]"; anything else is refused.</summary>
public static class UidList
{
    public const int MaxIds = 100;

    public static IReadOnlyList<uint> Read(FormFields form, string name)
    {
        List<uint>? ids;
        try
        {
            ids = JsonSerializer.Deserialize<List<uint>>(form.Text(name, 2048));
        }
        catch (JsonException)
        {
            throw RequestRejectedException.BadRequest();
        }

        if (ids is null || ids.Count > MaxIds || ids.Distinct().Count() != ids.Count)
        {
            throw RequestRejectedException.BadRequest();
        }

        return ids;
    }
}
