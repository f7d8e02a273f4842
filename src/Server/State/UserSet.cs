using System.Diagnostics.CodeAnalysis;

namespace Tallowmere.Server.State;

/// <summary>
/// The users of the state by uid, read from the store as a request names them. It answers like a dictionary for one
/// uid at a time; there is deliberately no way to go over every user in a request.
/// </summary>
public sealed class UserSet
{
    private readonly StateData data;

    internal UserSet(StateData data) => this.data = data;

    public UserRecord this[uint uid] => data.Find(uid) ?? throw new KeyNotFoundException($"no user has uid {uid}");

    public bool TryGetValue(uint uid, [NotNullWhen(true)] out UserRecord? user)
    {
        user = data.Find(uid);
        return user is not null;
    }

    public UserRecord? GetValueOrDefault(uint uid) => data.Find(uid);

    public bool ContainsKey(uint uid) => data.Contains(uid);

    /// <summary>Adds a new user under <paramref name="uid"/>; a uid that is taken throws, as a dictionary's would.</summary>
    public void Add(uint uid, UserRecord user) => data.Add(uid, user);

    public bool Remove(uint uid) => data.Remove(uid);
}
