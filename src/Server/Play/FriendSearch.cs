/*
 * Answers the two ways of finding other players, both as read-only calls on the state that first
 * require a known caller. The social data picks the uids, and a shared helper turns them into
 * cards. Both calls use the same reply type: a search fills its first list, a recommendation its
 * second, and the other stays null.
 */
using System.Globalization;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>Finding players: by a part of the name or by the exact uid, and the players recommended to befriend.</summary>
public sealed class FriendSearch(GameState state)
{
    /// <summary>Reads "name" and "s_uid"; exactly one of the two is given.</summary>
    public FoundPlayersReply GetSearchFriend(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        var name = form.Text("name", 64);
        // Ten characters are enough for the largest uid, 4294967295.
        var uidText = form.Text("s_uid", 10);
        uint? uid = null;
        if (uidText.Length > 0)
        {
            // Only plain digits parse, without sign or spaces, and 4294967296 fails as too large.
            // A name given alongside the uid is refused too.
            if (name.Length > 0 || !uint.TryParse(uidText, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed))
                throw RequestRejectedException.BadRequest();
            uid = parsed;
        }
        else if (name.Length == 0)
        {
            throw RequestRejectedException.BadRequest();
        }

        // A null uid here means the search goes by name.
        return new FoundPlayersReply(Bodies(data, data.Social.Search(user.Uid, name, uid)), null);
    });

    public FoundPlayersReply GetRecommendFriend(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        return new FoundPlayersReply(null, Bodies(data, data.Social.Recommend(user.Uid)));
    });

    private static List<SearchBody> Bodies(StateData data, List<uint> uids)
    {
        var bodies = new List<SearchBody>(uids.Count);
        // A uid with no user record is skipped, so the answer can be shorter than the list found.
        foreach (var uid in uids)
            if (data.Users.TryGetValue(uid, out var found)) bodies.Add(FriendBodies.Found(found));
        return bodies;
    }
}
