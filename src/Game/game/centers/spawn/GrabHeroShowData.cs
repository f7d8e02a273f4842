using Script.Tools;

namespace Script.Data.Relic;

/// <summary>
/// The outcome of one spirit grab: the spirit, its reward (not yet credited), whether this was its first catch and
/// whether the queued grabs should be posted at once.
/// </summary>
public sealed record GrabHeroShowData(uint Id, PaymentInfo PaymentInfo, bool ShowSpiritInfo, bool ShouldSendRequest);
