/*
 * Answers the requests a player makes while in their own relics. Each call resolves the caller,
 * then one of that caller's containers, and leaves the rules to the spawner, the grab, the monster
 * or the advert code. Even the polls run as state writes, because spirits and buffs come into
 * being when asked for and the spawn clock moves with them.
 */
using System.Globalization;
using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>The calls of play in the player's own relic: spawn polls, grabs, the monster and advert answers.</summary>
public sealed class RelicService(GameState state, TimeProvider clock, RelicSpawner spawner, MultiGrab multiGrab, MonsterFight monsters)
{
    public GetSpiritReply GetSpirit(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, form.UInt("container_uid"));
        // Spawning must come before the reply is built, since it updates the clock and gap the
        // reply reports. With the clock at 100, a gap of 10 and now at 125, two free slots fill
        // and the clock moves to 120, so the remaining 5 seconds count towards the next spirit.
        var born = spawner.SpawnSpirits(container, UnixTime.Now(clock));
        return new GetSpiritReply(
            born.Select(spirit => SpiritPair(spirit.Slot, spirit.HeroId)).ToList(),
            container.SpiritBornStartTimestamp,
            container.SpiritBornGapSeconds);
    });

    public GetBuffReply GetBuff(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, form.UInt("container_uid"));
        // Only newly born buffs are returned, not those already lying there; during a speed-up the
        // list is empty and the buff clock stands still.
        var born = spawner.SpawnBuffs(container, UnixTime.Now(clock));
        return new GetBuffReply(born.Select(ContainerBodies.BuffBodyOf).ToList(), container.BuffBornStartTimestamp);
    });

    public GetEnemyReply GetEnemy(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ById(user, form.UInt("container_id"));
        // Here the container is named by its table id, not its uid, and a relic without monsters
        // is refused before any monster is looked up.
        if (!spawner.Row(container).IsMonsterRelic)
        {
            throw RequestRejectedException.BadRequest();
        }

        var (id, health) = monsters.Current(user, container);
        return new GetEnemyReply(id, health);
    });

    public PostMultiGrabReply PostMultiGrab(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, form.UInt("container_uid"));
        return multiGrab.Apply(user, container, GrabList.Read(form), UnixTime.Now(clock));
    });

    /// <summary>The offer lies in the relic the player is in, the one the client last fetched.</summary>
    public void PostAdView(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var slot = form.Int("idx", 1, RelicSlots.Buffs);
        var watched = form.Bool("result");
        var container = OwnContainers.ByUid(user, user.Player.CurrentContainerUid);
        AdvertOffers.Settle(user, container, slot, watched, UnixTime.Now(clock));
        return slot;
    });

    /// <summary>
    /// One spirit becomes a one-entry map with the slot as its text key: slot 3 with hero 12 gives
    /// "3" to 12.
    /// </summary>
    private static IReadOnlyDictionary<string, uint> SpiritPair(int slot, uint heroId) =>
        new Dictionary<string, uint> { [slot.ToString(CultureInfo.InvariantCulture)] = heroId };
}
