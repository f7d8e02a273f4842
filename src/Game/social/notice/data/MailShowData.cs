namespace Script.Data.Notice;

/// <summary>One mail as the notice window lists it; <see cref="RemainTime"/> is negative once the mail has ended.</summary>
public sealed record MailShowData(uint Uid, string Title, string Content, string AwardIcon, string AwardDetail, bool HasGotAward, long RemainTime);
