namespace Tallowmere.Server.State.Store;

/// <summary>
/// Where a <see cref="UserRecord"/>'s own fields are kept: its scalars and its player's in one row of the users
/// table, its password and social keys in the credentials table. A new scalar field of the user is one line in
/// <see cref="Users"/>'s columns and one in its reader; the store adds the column to an older database at start.
/// </summary>
public static class UserTables
{
    public const string UsersName = "users";
    public const string CredentialsName = "credentials";
    public const string PasswordKind = "pwd";

    public static UserTable Users { get; } = UserTable.Of(
        UsersName,
        new Columns<UserRecord>()
            .Bool("is_seeded_friend", user => user.IsSeededFriend)
            .Text("login_code_hash", user => user.LoginCodeHash)
            .NullableText("account", user => user.Account)
            .Including(user => user.Player, PlayerColumns.Columns),
        user => [user],
        (user, row) =>
        {
            user.IsSeededFriend = row.Bool("is_seeded_friend");
            user.LoginCodeHash = row.Text("login_code_hash");
            user.Account = row.NullableText("account");
            user.Player = PlayerColumns.Read(row);
        });

    /// <summary>One row per way of signing in: the password under the kind "pwd", each social key under its type.</summary>
    public static UserTable Credentials { get; } = UserTable.Of(
        CredentialsName,
        new Columns<(string Kind, string? Lookup, PasswordHash Hash)>()
            .Text("kind", credential => credential.Kind)
            .NullableText("lookup", credential => credential.Lookup)
            .Text("salt", credential => credential.Hash.Salt)
            .Text("hash", credential => credential.Hash.Hash)
            .Int("iterations", credential => credential.Hash.Iterations),
        CredentialsOf,
        (user, row) =>
        {
            var hash = new PasswordHash(row.Text("salt"), row.Text("hash"), row.Int("iterations"));
            var kind = row.Text("kind");
            if (kind == PasswordKind)
            {
                user.Password = hash;
            }
            else
            {
                user.SocialKeys[kind] = new SocialKeyHash(row.Text("lookup"), hash);
            }
        });

    private static IEnumerable<(string Kind, string? Lookup, PasswordHash Hash)> CredentialsOf(UserRecord user)
    {
        if (user.Password is { } password)
        {
            yield return (PasswordKind, null, password);
        }

        foreach (var (type, key) in user.SocialKeys.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            yield return (type, key.Lookup, key.Hash);
        }
    }
}
