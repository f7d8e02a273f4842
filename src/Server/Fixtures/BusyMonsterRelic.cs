using Tallowmere.Server.Accounts;
using Tallowmere.Server.Content;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Fixtures;

/// <summary>
/// A player who signs in to the busiest relic there is: the first monster relic at its top level, all fifteen spirit
/// slots and all five buff slots filled, the partner in use standing there, and the first monster at full health.
/// The partner is a bonus-content partner of that relic when the tables hold one, so that its bonus counts in the
/// fight. Every spirit is caught once already, so the game does not take the player for a new one. The player is
/// added only while missing, so a restart over the same data folder keeps what was played since.
/// </summary>
public sealed class BusyMonsterRelic(ContentTables tables, StartingCurrencies currencies)
{
    public const string Name = "busy-monster-relic";
    public const string Account = "busy";
    public const string Password = "busy1";
    public const uint Uid = 1_000_100;

    /// <summary>How long its buffs lie: long enough for a run to sign in and reach them, unlike the half minute of spawned ones.</summary>
    public const uint BuffSeconds = 24 * 60 * 60;

    private static readonly GrabType[] BuffKinds =
    [
        GrabType.Coin, GrabType.Attack, GrabType.AdvertisementCoin, GrabType.AdvertisementTime, GrabType.RedEnvelope,
    ];

    public static bool IsMissingFrom(StateData data) => !data.Users.ContainsKey(Uid);

    /// <summary>Adds the player; tables without a monster relic, its spirits, a monster or a partner cannot hold it.</summary>
    public void SeedInto(StateData data, uint now)
    {
        if (data.FindByAccount(Account) is not null)
        {
            throw new InvalidDataException($"the account \"{Account}\" of the {Name} fixture belongs to another player");
        }

        var group = tables.Groups
            .Where(row => row.Id is not null && row.Status == GroupRow.OpenStatus)
            .OrderBy(row => row.Id)
            .FirstOrDefault(row => tables.FindContainer(row.StartContainerId ?? 0)?.IsMonsterRelic == true)
            ?? throw Unfit("no open group whose start container is a monster relic");
        var groupId = group.Id!.Value;
        var heroes = tables.HeroesOf(groupId);
        var monster = tables.Monsters.FirstOrDefault() ?? throw Unfit("no monster");
        var partner = tables.Partners
            .Where(row => row.Id is not null)
            .OrderBy(row => (row.PartnerGroup ?? 0) >= PartnerBonuses.FirstBonusContentGroup && row.ParamA == groupId ? 0 : 1)
            .ThenBy(row => row.Id)
            .FirstOrDefault() ?? throw Unfit("no partner");
        if (heroes.Count == 0)
        {
            throw Unfit($"no spirit of group {groupId}");
        }

        var top = tables.Containers.Where(row => row.Group == groupId && row.Id is not null).MaxBy(row => row.Level ?? 0)!;
        var relic = StarterRelic.ForGroup(tables, group)! with { ContainerId = top.Id!.Value, SpiritBornGapSeconds = top.ProduceHeroTime ?? 0 };
        var container = relic.Open(data.TakeContainerUid(), now);
        for (var slot = 1; slot <= RelicSlots.Spirits; slot++)
        {
            container.Spirits[slot] = heroes[(slot - 1) % heroes.Count].Id!.Value;
        }

        for (var slot = 1; slot <= RelicSlots.Buffs; slot++)
        {
            container.Buffs.Add(new BuffRecord((ushort)BuffKinds[slot - 1], slot, now + BuffSeconds));
        }

        container.EnemyId = monster.Id!.Value;
        container.EnemyHp = monster.Hp ?? 0;

        var owned = new PartnerRecord(data.TakePartnerUid(), partner.Id!.Value);
        var player = new PlayerRecord
        {
            Name = "Busy",
            Coin = currencies.Coin,
            Diamond = currencies.Diamond,
            Mp = currencies.Mp,
            HeadIconId = heroes[0].Id!.Value,
            CurrentContainerUid = container.Uid,
            CurrentPartnerUid = owned.Uid,
        };
        PartnerPlace.Put(player, container.Uid, now);
        var user = new UserRecord
        {
            Uid = Uid,
            Account = Account,
            Password = PasswordHash.Create(Password),
            Player = player,
            Containers = [container],
            Partners = [owned],
        };
        foreach (var hero in tables.Heroes.Where(row => row.Id is not null))
        {
            user.CaughtHeroes[hero.Id!.Value] = 1;
        }

        data.Users.Add(Uid, user);
    }

    private static InvalidDataException Unfit(string lack) =>
        new($"the content tables cannot hold the {Name} fixture: they have {lack}");
}
