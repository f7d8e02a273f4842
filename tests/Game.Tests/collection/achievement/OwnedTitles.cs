using System.Text.Json.Nodes;
using Script.Tests.Collection;
using Script.Tests.Support;

namespace Script.Tests.Achievement;

/// <summary>Gives the signed-up player titles on the server, as its title rules would have, through the saved state.</summary>
internal static class OwnedTitles
{
    public static Task GiveAsync(PlayHarness play, params uint[] titleIds) =>
        SavedUser.EditAsync(play, user => user["Titles"] = new JsonArray(titleIds.Select(id => (JsonNode)JsonValue.Create(id)).ToArray()));
}
