using System.Globalization;
using System.Text.Json.Nodes;
using Script.Source.Setting;
using Script.Tests.Support;

namespace Script.Tests.Achievement;

/// <summary>Gives the signed-up player titles on the server, as its title rules would have, through the saved state.</summary>
internal static class OwnedTitles
{
    public static async Task GiveAsync(PlayHarness play, params uint[] titleIds)
    {
        var uid = play.Game.Container.Resolve<IApiSetting>().Uid.ToString(CultureInfo.InvariantCulture);
        var path = play.Server.StateFilePath;
        await play.StopServerAsync();
        var state = JsonNode.Parse(await File.ReadAllTextAsync(path))!;
        state["Users"]![uid]!["Titles"] = new JsonArray(titleIds.Select(id => (JsonNode)JsonValue.Create(id)).ToArray());
        await File.WriteAllTextAsync(path, state.ToJsonString());
        await play.RestartServerAsync();
    }
}
