using Script.Source.Backend.Api;

namespace Script.Data.Relic;

/// <summary>A grab as it goes out in a post, with its note.</summary>
internal sealed record PostedGrab(GrabData Grab, GrabNote Note);
