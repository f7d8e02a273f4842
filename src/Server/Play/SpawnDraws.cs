using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// What the spawner drew for each container since the server started, the latest <see cref="Kept"/> spirits and
/// buffs each, oldest first, for the debug tools to set beside the client's relic. Kept in memory only: it is a
/// developer's view, not game state.
/// </summary>
public sealed class SpawnDraws
{
    public const int Kept = 100;

    private readonly object gate = new();
    private readonly Dictionary<uint, Queue<uint>> spirits = [];
    private readonly Dictionary<uint, Queue<BuffRecord>> buffs = [];

    public void AddSpirit(uint containerUid, uint heroId) => Add(spirits, containerUid, heroId);

    public void AddBuff(uint containerUid, BuffRecord buff) => Add(buffs, containerUid, buff);

    public IReadOnlyList<uint> Spirits(uint containerUid) => Of(spirits, containerUid);

    public IReadOnlyList<BuffRecord> Buffs(uint containerUid) => Of(buffs, containerUid);

    private void Add<T>(Dictionary<uint, Queue<T>> draws, uint containerUid, T drawn)
    {
        lock (gate)
        {
            if (!draws.TryGetValue(containerUid, out var kept))
            {
                kept = new Queue<T>();
                draws[containerUid] = kept;
            }

            kept.Enqueue(drawn);
            if (kept.Count > Kept)
            {
                kept.Dequeue();
            }
        }
    }

    private List<T> Of<T>(Dictionary<uint, Queue<T>> draws, uint containerUid)
    {
        lock (gate)
        {
            return draws.TryGetValue(containerUid, out var kept) ? [.. kept] : [];
        }
    }
}
