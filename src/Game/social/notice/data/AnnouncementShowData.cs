namespace Script.Data.Notice;

/// <summary>One announcement as the notice window lists it.</summary>
public sealed record AnnouncementShowData(uint Id, string Title, string Content, uint StartTimestamp, bool HasRead, ushort Sort);
