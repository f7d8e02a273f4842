using Script.Data;

namespace Script.Source.Game;

/// <summary>What one claimed mail gives: a currency amount, or the id of a frame or theme.</summary>
public sealed record MailAwardData(AwardType AwardType, uint AwardParam);
