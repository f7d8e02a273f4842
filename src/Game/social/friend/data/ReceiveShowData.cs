namespace Script.Data.Friend;

/// <summary>What receiving every waiting gift brought.</summary>
public sealed record ReceiveShowData(uint TotalMp);
