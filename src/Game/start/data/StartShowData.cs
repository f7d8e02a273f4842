namespace Script.Data.Start;

/// <summary>What the start page shows: the stored user id (0 when no user is stored) and the stored data version.</summary>
public sealed record StartShowData(uint Uid, uint Server);
