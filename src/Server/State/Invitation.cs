namespace Tallowmere.Server.State;

/// <summary>An invitation waiting for its invitee's answer.</summary>
public sealed record Invitation(uint Id, uint InviterUid, uint InviteeUid, uint InvitedAt);
