namespace Tallowmere.Server.State;

/// <summary>The whole saved state of the server: its users and the counters of container, visit and partner uids.</summary>
public sealed class StateData
{
    public uint NextContainerUid { get; set; } = 1;

    public uint NextVisitUid { get; set; } = 1;

    public uint NextPartnerUid { get; set; } = 1;

    public SortedDictionary<uint, UserRecord> Users { get; set; } = [];

    public UserRecord? FindByAccount(string account) =>
        Users.Values.FirstOrDefault(user => string.Equals(user.Account, account, StringComparison.Ordinal));

    public UserRecord? FindBySocialKey(string type, string key) =>
        Users.Values.FirstOrDefault(user => user.SocialKeys.TryGetValue(type, out var held) && string.Equals(held, key, StringComparison.Ordinal));

    public uint TakeContainerUid() => NextContainerUid++;

    public uint TakeVisitUid() => NextVisitUid++;

    public uint TakePartnerUid() => NextPartnerUid++;
}
