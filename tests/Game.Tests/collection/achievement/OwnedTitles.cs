using Script.Tests.Collection;
using Script.Tests.Support;

namespace Script.Tests.Achievement;

/// <summary>Gives the signed-up player titles on the server, as its title rules would have, through the saved state.</summary>
internal static class OwnedTitles
{
    public static Task GiveAsync(PlayHarness play, params uint[] titleIds) =>
        SavedUser.EditAsync(play, user => user.Titles = [.. titleIds]);
}
