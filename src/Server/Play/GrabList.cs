using System.Text.Json;
using Tallowmere.Server.Http;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>Reads the "grab_data" field: a JSON list of {"typ", "idx"} objects; anything else refuses the request.</summary>
public static class GrabList
{
    /// <summary>Fifteen spirits and five buffs: a relic holds no more to grab at once.</summary>
    public const int MaxGrabs = RelicSlots.Spirits + RelicSlots.Buffs;

    public const int MaxTextLength = 2048;

    public static IReadOnlyList<GrabBody> Read(FormFields form)
    {
        List<GrabBody?>? grabs;
        try
        {
            grabs = JsonSerializer.Deserialize<List<GrabBody?>>(form.Text("grab_data", MaxTextLength), ServerJson.Options);
        }
        catch (JsonException)
        {
            throw RequestRejectedException.BadRequest();
        }

        if (grabs is null || grabs.Count > MaxGrabs || grabs.Contains(null))
        {
            throw RequestRejectedException.BadRequest();
        }

        return grabs.OfType<GrabBody>().ToList();
    }
}
