using Platform.Injection;
using Platform.Scene;
using Script.Data;

namespace Script.Data.Start;

/// <summary>
/// What a login yields: the action that shows the partner's offline earnings (it builds its tip through the given
/// container under the given parent, or does nothing when there is nothing to tell), and the relic to enter.
/// </summary>
public sealed record LoginData(Action<Container, Node> OfflineRevenueTipProvider, RelicData RelicData);
