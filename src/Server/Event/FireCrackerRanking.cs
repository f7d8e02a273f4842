using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Event;

/// <summary>
/// The New Year event: the server-wide total (a base plus every player's lifetime fire crackers, kept as a running
/// total) and the ranking of the top players by them, read off an index, with the caller's own row.
/// </summary>
public sealed class FireCrackerRanking(GameState state, long baseTotal)
{
    public const int TopCount = 100;

    public ServerFireCrackerReply GetServerNewYearCoin(FormFields form) => state.Read(data =>
    {
        Caller.Require(data, form);
        return new ServerFireCrackerReply(baseTotal + data.FireCrackerTotal());
    });

    public RankReply GetRank(FormFields form) => state.Read(data =>
    {
        var caller = Caller.Require(data, form);
        var top = data.TopByFireCracker(TopCount);
        var rows = new List<RankBody>(top.Count);
        for (var i = 0; i < top.Count; i++)
            if (data.Users.TryGetValue(top[i], out var user)) rows.Add(Body(user, (uint)i + 1));
        return new RankReply(rows, [Body(caller, data.FireCrackerRank(caller))]);
    });

    private static RankBody Body(UserRecord user, uint rank)
    {
        var player = user.Player;
        return new RankBody(user.Uid, player.Name, player.LastLoginTime, player.HeadIconId, player.CurrentTitleId, player.TotalPlayTime, player.Message,
            player.CurrentFrameId, Clamp(player.LifetimeFireCracker), Clamp(player.TotalCoin), Clamp(player.TotalMp),
            (uint)user.CaughtHeroes.Count, (uint)user.CaughtHeroes.Values.Sum(count => (long)count), user.Titles, rank);
    }

    /// <summary>The row's totals are 32-bit on the wire; a larger one shows as the largest.</summary>
    private static uint Clamp(System.Numerics.BigInteger value) => value > uint.MaxValue ? uint.MaxValue : (uint)value;
}
