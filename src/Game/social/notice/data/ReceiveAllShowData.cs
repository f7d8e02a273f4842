namespace Script.Data.Notice;

/// <summary>Every mail after a claim, and one line per award the claim granted.</summary>
public sealed record ReceiveAllShowData(List<MailShowData> MailList, IReadOnlyList<string> AwardDetailList);
