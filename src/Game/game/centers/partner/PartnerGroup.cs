namespace Script.Source.Game;

/// <summary>An owned partner: its partner group, the table id of its current level and the server's uid of it.</summary>
public sealed record PartnerGroup(uint PartnerGroupId, uint PartnerId, uint Uid);
