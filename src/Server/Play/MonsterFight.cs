using Tallowmere.Server.Content;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// The monster of a monster relic: it takes the hits of grabs, drops its reward to the player when it falls, and the
/// next one comes, in monster-table order, when the client asks. Hits dealt while no monster stands wait for the next,
/// as the client's own count of the fight does. The partner in use strengthens spirit hits and drops in its own relic,
/// never a buff's hit, the same way the client counts them.
/// </summary>
public sealed class MonsterFight(ContentTables tables, PartnerBonuses bonuses)
{
    public void StrikeWithSpirit(UserRecord user, ContainerRecord container, uint attack) =>
        Strike(user, container, bonuses.In(user, container).AddToHit(attack));

    public void StrikeWithBuff(UserRecord user, ContainerRecord container, uint attack) =>
        Strike(user, container, attack);

    /// <summary>
    /// The monster of the relic: the one standing there, or the next to come at full health, which then takes the
    /// waiting hits. The answer is its health before those hits, since the client deals them again on its side.
    /// </summary>
    public (uint Id, uint Health) Current(UserRecord user, ContainerRecord container)
    {
        if (container.EnemyId != 0)
        {
            return (container.EnemyId, container.EnemyHp);
        }

        if (tables.Monsters.Count == 0)
        {
            throw new InvalidDataException("the content tables hold no monster");
        }

        var next = tables.Monsters[(int)(container.MonstersDefeated % (uint)tables.Monsters.Count)];
        container.EnemyId = next.Id!.Value;
        container.EnemyHp = next.Hp ?? 0;
        var arrived = (container.EnemyId, container.EnemyHp);
        while (container.EnemyId != 0 && user.PendingHits.Count > 0)
        {
            var hit = user.PendingHits[0];
            user.PendingHits.RemoveAt(0);
            Strike(user, container, hit);
        }

        return arrived;
    }

    /// <summary>A waiting hit keeps the bonus of the relic it was dealt in; a drop gets the bonus of the relic the monster falls in.</summary>
    private void Strike(UserRecord user, ContainerRecord container, uint hit)
    {
        if (container.EnemyId == 0)
        {
            user.PendingHits.Add(hit);
            return;
        }

        if (hit < container.EnemyHp)
        {
            container.EnemyHp -= hit;
            return;
        }

        var row = tables.FindMonster(container.EnemyId);
        container.EnemyId = 0;
        container.EnemyHp = 0;
        container.MonstersDefeated++;
        if (row is not null)
        {
            Wallet.Credit(user.Player, (PaymentType)(row.DropType ?? 0), bonuses.In(user, container).AddToDrop(row.DropAmount ?? 0));
        }
    }
}
