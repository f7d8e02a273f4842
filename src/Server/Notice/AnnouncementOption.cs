namespace Tallowmere.Server.Notice;

/// <summary>One announcement the server is started with; line breaks in the content go out as a backslash and "n".</summary>
public sealed record AnnouncementOption(uint Id, string Title, string Content, uint StartTimestamp, ushort Sort);
