namespace Tallowmere.Server.Reports;

/// <summary>A client's report that a call of an endpoint came back successful but without a body.</summary>
public sealed record EmptyReplyReport(uint Uid, string EndpointName, uint ClientTime);
