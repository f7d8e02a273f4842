using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Script.Data;
using Script.Source.Backend.Api;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Source.Game;

/// <summary>
/// The monster of each monster relic, the relics that wait for a new one, and the hits dealt while no monster was
/// known (one queue for every relic: they strike the next monster set anywhere).
/// </summary>
public sealed partial class MonsterCenter
{
    private readonly ConcurrentDictionary<uint, Monster> monsterCache = new();
    private readonly ConcurrentDictionary<uint, bool> requestCache = new();
    private readonly ConcurrentQueue<uint> cacheAttack = new();
    private IShouldRequestMonsterListener? shouldRequestListener;
    private IOnMonsterHealthChangedListener? healthListener;

    /// <summary>
    /// Takes the monsters of the login reply. The center has no logout, so what it held belongs to whoever logged in
    /// before: that account's monsters, waiting requests and queued hits are dropped first, lest one player see, hit or
    /// wait on another's monster. No listener is told.
    /// </summary>
    /// <exception cref="KeyNotFoundException">A container has no table row.</exception>
    public void Login(IEnumerable<ContainerBody?>? containerBodies, IDictionary<uint, ContainerTableData> containers)
    {
        monsterCache.Clear();
        requestCache.Clear();
        cacheAttack.Clear();
        foreach (var body in containerBodies.Entries())
        {
            var row = containers.Row(body.Id);
            if (body.EnemyId != 0) monsterCache[row.Group] = new Monster(body.EnemyId, body.EnemyHp);
        }
    }

    public void RegisterRelicListener(IShouldRequestMonsterListener? shouldRequest, IOnMonsterHealthChangedListener? healthChanged)
    {
        shouldRequestListener = shouldRequest;
        healthListener = healthChanged;
    }

    /// <summary>Tells the health listener the relic's monster as it stands (no hit, no drop), when there is one.</summary>
    public void RequestData(uint groupId)
    {
        if (monsterCache.TryGetValue(groupId, out var monster))
            healthListener?.OnMonsterHealthChanged(groupId, 0, monster.Health, null);
    }

    /// <summary>
    /// Strikes the relic's monster with the attack plus the bonus, or queues the hit when no monster is known. When the
    /// monster falls it is removed and its drop, with the coin bonus, comes out; crediting it and asking for the next
    /// monster are the caller's.
    /// </summary>
    /// <returns>Whether the monster fell.</returns>
    /// <exception cref="KeyNotFoundException">The falling monster has no table row (it is removed all the same).</exception>
    public bool AttackMonster(uint groupId, uint originAttack, IDictionary<uint, MonsterTableData> monsters,
        uint additionalAttack, uint additionalCoin, out PaymentInfo drop)
    {
        drop = new PaymentInfo(PaymentType.None, 0);
        var hit = Sum(originAttack, additionalAttack);
        if (!monsterCache.TryGetValue(groupId, out var monster))
        {
            cacheAttack.Enqueue(hit);
            return false;
        }
        if (hit < monster.Health)
        {
            monster.Health -= hit;
            healthListener?.OnMonsterHealthChanged(groupId, hit, monster.Health, null);
            return false;
        }
        monster.Health = 0;
        monsterCache.TryRemove(groupId, out _);
        drop = Drop(monsters.Row(monster.MonsterId), additionalCoin);
        healthListener?.OnMonsterHealthChanged(groupId, hit, 0, drop);
        return true;
    }

    /// <summary>Marks the relic as waiting for a monster and tells the should-request listener, once until one is set.</summary>
    public void RequestMonster(uint groupId)
    {
        if (requestCache.TryGetValue(groupId, out var pending) && pending) return;
        requestCache[groupId] = true;
        shouldRequestListener?.OnShouldRequestMonster(groupId);
    }

    /// <summary>
    /// A fetch of the relic's next monster failed: the relic no longer waits for it, so that the next kill or post
    /// asks again instead of the fight waiting for good.
    /// </summary>
    public void CancelRequest(uint groupId) => requestCache.TryRemove(groupId, out _);

    /// <summary>
    /// Sets a new monster in the relic; the queued hits strike it first, oldest first, each reported. When they fell it,
    /// the relic asks for the next one at once, the monster is not kept and the hits left stay queued. Without a table
    /// row the fall reports no drop.
    /// </summary>
    /// <returns>The drop of a monster that the queued hits felled, which the caller credits as the server pays it; else null.</returns>
    public PaymentInfo? SetMonster(uint groupId, uint additionalPayment, Monster monster, MonsterTableData? row)
    {
        requestCache.TryRemove(groupId, out _);
        var health = monster.Health;
        while (health > 0 && cacheAttack.TryDequeue(out var hit))
        {
            if (hit >= health)
            {
                var drop = row == null ? null : Drop(row, additionalPayment);
                shouldRequestListener?.OnShouldRequestMonster(groupId);
                healthListener?.OnMonsterHealthChanged(groupId, hit, 0, drop);
                return drop;
            }
            health -= hit;
            healthListener?.OnMonsterHealthChanged(groupId, hit, health, null);
        }
        monsterCache[groupId] = new Monster(monster.MonsterId, health);
        return null;
    }

    public bool TryGetMonster(uint groupId, [MaybeNullWhen(false)] out Monster monster) =>
        monsterCache.TryGetValue(groupId, out monster);

    private static PaymentInfo Drop(MonsterTableData row, uint additionalCoin) =>
        new((PaymentType)row.DropType, Sum(additionalCoin, row.DropAmount));

    /// <summary>Hits and drops stop at the largest amount rather than wrapping round to a small one.</summary>
    private static uint Sum(uint a, uint b) => (uint)Math.Min(uint.MaxValue, (ulong)a + b);
}
