/*
 * Reads and writes friendships, invitations and gift times with SQL run through commands that the
 * given delegate supplies by name and text. The public methods either fill a command themselves or
 * go through the small helpers at the end, which set $a, $b and $c by name, so the delegate must
 * return commands that already carry those parameters. Readers are closed here, while the commands
 * are left to the delegate. Nothing is cached in between: every call asks the database, and a read
 * sees what earlier calls on the connection wrote.
 */
namespace Tallowmere.Server.State.Store;

/// <summary>
/// The players' ties on the store's connection, inside the request's transaction: friendships (one row each way),
/// invitations waiting, and the last gift each player sent each friend. Search and recommendations are queries on
/// the users table and these, so no request reads every user.
/// </summary>
public sealed class SocialStore(Func<string, string, Microsoft.Data.Sqlite.SqliteCommand> command)
{
    /// <summary>
    /// Caps the rows of both Search and Recommend; being a constant, it is written straight into
    /// their SQL text.
    /// </summary>
    public const int FoundLimit = 20;

    public List<uint> FriendsOf(uint uid) => Uids("friends of", "SELECT friend_uid FROM friends WHERE user_uid = $a ORDER BY friend_uid", uid);

    public int FriendCount(uint uid) => Count("friend count", "SELECT COUNT(*) FROM friends WHERE user_uid = $a", uid);

    /// <summary>
    /// Looks at one direction only, which is enough because Befriend and Unfriend write and delete
    /// both rows of a pair together.
    /// </summary>
    public bool AreFriends(uint uid, uint other) =>
        Count("are friends", "SELECT COUNT(*) FROM friends WHERE user_uid = $a AND friend_uid = $b", uid, other) > 0;

    /// <summary>
    /// Makes the two players friends on both sides and clears the invitations between them,
    /// whichever of them sent one.
    /// </summary>
    public void Befriend(uint uid, uint other)
    {
        // OR IGNORE skips a row that would break a uniqueness rule of the table, so befriending an
        // existing friend does not fail on it.
        Run("befriend", "INSERT OR IGNORE INTO friends (user_uid, friend_uid) VALUES ($a, $b)", uid, other);
        Run("befriend", "INSERT OR IGNORE INTO friends (user_uid, friend_uid) VALUES ($a, $b)", other, uid);
        Run("drop pair invitations", "DELETE FROM invitations WHERE (inviter_uid = $a AND invitee_uid = $b) OR (inviter_uid = $b AND invitee_uid = $a)", uid, other);
    }

    /// <summary>Ends a friendship on both sides, with the gifts between the two.</summary>
    public void Unfriend(uint uid, uint other)
    {
        Run("unfriend", "DELETE FROM friends WHERE (user_uid = $a AND friend_uid = $b) OR (user_uid = $b AND friend_uid = $a)", uid, other);
        // With the gift row gone, Gift answers (0, 0) for the pair, so a renewed friendship starts
        // with no gift times.
        Run("drop pair gifts", "DELETE FROM gifts WHERE (sender_uid = $a AND receiver_uid = $b) OR (sender_uid = $b AND receiver_uid = $a)", uid, other);
    }

    /// <summary>
    /// Lists the invitations waiting for one player in order of their ids. The invitee is not
    /// selected, since it is the argument itself.
    /// </summary>
    public List<Invitation> InvitationsFor(uint invitee)
    {
        var select = command("invitations for", "SELECT invite_id, inviter_uid, invited_at FROM invitations WHERE invitee_uid = $a ORDER BY invite_id");
        select.Parameters["$a"].Value = (long)invitee;
        using var reader = select.ExecuteReader();
        var found = new List<Invitation>();
        while (reader.Read())
        {
            found.Add(new Invitation((uint)reader.GetInt64(0), (uint)reader.GetInt64(1), invitee, (uint)reader.GetInt64(2)));
        }

        return found;
    }

    public int InvitationCount(uint invitee) => Count("invitation count", "SELECT COUNT(*) FROM invitations WHERE invitee_uid = $a", invitee);

    /// <summary>
    /// Answers for one direction: an invitation from the invitee to the inviter does not count.
    /// </summary>
    public bool HasInvited(uint inviter, uint invitee) =>
        Count("has invited", "SELECT COUNT(*) FROM invitations WHERE inviter_uid = $a AND invitee_uid = $b", inviter, invitee) > 0;

    /// <summary>
    /// A plain insert that does not look for a friendship or a waiting invitation first; AreFriends
    /// and HasInvited answer that for the caller. The invite_id is left out of the insert, so the
    /// database has to supply it.
    /// </summary>
    public void Invite(uint inviter, uint invitee, uint now)
    {
        var insert = command("invite", "INSERT INTO invitations (inviter_uid, invitee_uid, invited_at) VALUES ($a, $b, $c)");
        insert.Parameters["$a"].Value = (long)inviter;
        insert.Parameters["$b"].Value = (long)invitee;
        insert.Parameters["$c"].Value = (long)now;
        insert.ExecuteNonQuery();
    }

    /// <summary>
    /// An id that matches no row deletes nothing and raises no error.
    /// </summary>
    public void DeleteInvitation(uint inviteId) => Run("delete invitation", "DELETE FROM invitations WHERE invite_id = $a", inviteId);

    /// <summary>When the sender last sent the receiver a gift and when the receiver took the sender's last one; 0 for never.</summary>
    public (uint SentAt, uint ReceivedAt) Gift(uint sender, uint receiver)
    {
        var select = command("gift", "SELECT sent_at, received_at FROM gifts WHERE sender_uid = $a AND receiver_uid = $b");
        select.Parameters["$a"].Value = (long)sender;
        select.Parameters["$b"].Value = (long)receiver;
        using var reader = select.ExecuteReader();
        return reader.Read() ? ((uint)reader.GetInt64(0), (uint)reader.GetInt64(1)) : (0, 0);
    }

    /// <summary>
    /// Inserts the pair's row or, if it exists, changes sent_at alone. From nothing, SendGift(1, 2,
    /// 100) leaves (100, 0), ReceiveGift(1, 2, 160) makes it (100, 160), and SendGift(1, 2, 500)
    /// makes it (500, 160).
    /// </summary>
    public void SendGift(uint sender, uint receiver, uint now) =>
        Stamp("send gift", "INSERT INTO gifts (sender_uid, receiver_uid, sent_at, received_at) VALUES ($a, $b, $c, 0) " +
            "ON CONFLICT (sender_uid, receiver_uid) DO UPDATE SET sent_at = excluded.sent_at", sender, receiver, now);

    /// <summary>
    /// The sender comes first here too, although the receiver is the one acting: swapped arguments
    /// would stamp the row of gifts going the other way.
    /// </summary>
    public void ReceiveGift(uint sender, uint receiver, uint now) =>
        Stamp("receive gift", "INSERT INTO gifts (sender_uid, receiver_uid, sent_at, received_at) VALUES ($a, $b, 0, $c) " +
            "ON CONFLICT (sender_uid, receiver_uid) DO UPDATE SET received_at = excluded.received_at", sender, receiver, now);

    /// <summary>Players whose name contains the text, or the one whose uid it is; never the caller nor a friend.</summary>
    public List<uint> Search(uint caller, string name, uint? uid)
    {
        // A given uid decides alone and the name is ignored. Without one, the name must be
        // non-empty and is matched as literal text inside the player's name, so % and _ are no
        // wildcards: "ann" finds "Joanna". SQLite's built-in lower folds ASCII letters only, so
        // other letters must match in case.
        var select = command("search",
            "SELECT user_uid FROM users WHERE user_uid != $a AND user_uid NOT IN (SELECT friend_uid FROM friends WHERE user_uid = $a) " +
            "AND (($c IS NOT NULL AND user_uid = $c) OR ($c IS NULL AND $b != '' AND instr(lower(name), lower($b)) > 0)) " +
            $"ORDER BY user_uid LIMIT {FoundLimit}");
        select.Parameters["$a"].Value = (long)caller;
        select.Parameters["$b"].Value = name;
        // A missing uid has to reach SQL as NULL, because the query picks between its two branches
        // with IS NULL.
        select.Parameters["$c"].Value = uid is { } wanted ? (long)wanted : DBNull.Value;
        return Read(select);
    }

    /// <summary>Named players neither a friend of the caller nor invited by either side, newest first.</summary>
    public List<uint> Recommend(uint caller)
    {
        // Newest means highest uid. The two invitation subqueries cover the two directions, so a
        // player who has invited the caller is left out as well as one the caller has invited.
        var select = command("recommend",
            "SELECT user_uid FROM users WHERE user_uid != $a AND name != '' " +
            "AND user_uid NOT IN (SELECT friend_uid FROM friends WHERE user_uid = $a) " +
            "AND user_uid NOT IN (SELECT invitee_uid FROM invitations WHERE inviter_uid = $a) " +
            "AND user_uid NOT IN (SELECT inviter_uid FROM invitations WHERE invitee_uid = $a) " +
            $"ORDER BY user_uid DESC LIMIT {FoundLimit}");
        select.Parameters["$a"].Value = (long)caller;
        return Read(select);
    }

    /// <summary>Removes every tie of a user that is deleted.</summary>
    public void DeleteUser(uint uid)
    {
        // Both columns are matched, because the user also appears in rows that belong to others;
        // leaving those would keep a deleted uid in their friend lists.
        Run("delete user friends", "DELETE FROM friends WHERE user_uid = $a OR friend_uid = $a", uid);
        Run("delete user invitations", "DELETE FROM invitations WHERE inviter_uid = $a OR invitee_uid = $a", uid);
        Run("delete user gifts", "DELETE FROM gifts WHERE sender_uid = $a OR receiver_uid = $a", uid);
    }

    /// <summary>
    /// Runs an upsert for one gift direction, with a as sender, b as receiver and now as the time
    /// the SQL puts in its column.
    /// </summary>
    private void Stamp(string key, string sql, uint a, uint b, uint now)
    {
        var run = command(key, sql);
        run.Parameters["$a"].Value = (long)a;
        run.Parameters["$b"].Value = (long)b;
        run.Parameters["$c"].Value = (long)now;
        run.ExecuteNonQuery();
    }

    private List<uint> Uids(string key, string sql, uint a)
    {
        var select = command(key, sql);
        select.Parameters["$a"].Value = (long)a;
        return Read(select);
    }

    /// <summary>
    /// Collects the first column of each row as a uid, in the query's order; no rows give an empty
    /// list, not null.
    /// </summary>
    private static List<uint> Read(Microsoft.Data.Sqlite.SqliteCommand select)
    {
        using var reader = select.ExecuteReader();
        var uids = new List<uint>();
        while (reader.Read())
        {
            uids.Add((uint)reader.GetInt64(0));
        }

        return uids;
    }

    /// <summary>
    /// Runs a COUNT query, which yields one row even when nothing matches, so the result is then 0.
    /// Pass b exactly when the SQL names $b: it is set only if given.
    /// </summary>
    private int Count(string key, string sql, uint a, uint? b = null)
    {
        var select = command(key, sql);
        select.Parameters["$a"].Value = (long)a;
        if (b is { } other)
        {
            select.Parameters["$b"].Value = (long)other;
        }

        return Convert.ToInt32(select.ExecuteScalar());
    }

    /// <summary>
    /// Runs a statement and ignores how many rows it touched, so deleting what is not there passes
    /// quietly. A parameter the SQL names twice, as in the pair deletes, is set once.
    /// </summary>
    private void Run(string key, string sql, uint a, uint? b = null)
    {
        var run = command(key, sql);
        run.Parameters["$a"].Value = (long)a;
        if (b is { } other)
        {
            run.Parameters["$b"].Value = (long)other;
        }

        run.ExecuteNonQuery();
    }
}
