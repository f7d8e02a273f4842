using Script.Source.Game;

namespace Script.Data.Relic;

/// <summary>
/// A post whose outcome is unknown: its reply was lost after the request may have reached the server. Target is the
/// container uid or visit uid it was posted to; Owner the player whose totals its grabs were credited to.
/// </summary>
internal sealed record GrabDoubt(Player Owner, uint Target, IReadOnlyList<PostedGrab> Grabs);
