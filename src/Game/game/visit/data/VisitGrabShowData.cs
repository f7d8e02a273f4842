using Script.Tools;

namespace Script.Data.Visit;

/// <summary>The reward a spirit grabbed at a friend's relic credited.</summary>
public sealed record VisitGrabShowData(PaymentInfo PaymentInfo);
