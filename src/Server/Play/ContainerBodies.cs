/*
 * Copies a stored container into its reply form. The lists are built anew because the reply is
 * serialized after the state call has returned, when the record may already be changing again.
 */
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>Turns a kept container into the form every reply carries it in.</summary>
public static class ContainerBodies
{
    /// <summary>
    /// Spirits go out as key and value pairs, and buffs sorted by slot, whatever order they are
    /// stored in.
    /// </summary>
    public static ContainerBody Of(ContainerRecord container) => new()
    {
        Uid = container.Uid,
        Id = container.Id,
        Items = [.. container.Items],
        ItemUse = container.ItemUse,
        ForegroundDecorate = container.ForegroundDecorate,
        BackgroundDecorate = container.BackgroundDecorate,
        SpriteBornStartTimestamp = container.SpiritBornStartTimestamp,
        BuffBornStartTimestamp = container.BuffBornStartTimestamp,
        BuffTimeEndTimestamp = container.BuffTimeEndTimestamp,
        BuffTimeStartTimestamp = container.BuffTimeStartTimestamp,
        Spirits = container.Spirits.Select(spirit => new SpiritBody(spirit.Key, spirit.Value)).ToList(),
        Buffs = container.Buffs.OrderBy(buff => buff.Index).Select(BuffBodyOf).ToList(),
        SpriteBornTime = container.SpiritBornGapSeconds,
        EnemyId = container.EnemyId,
        EnemyHp = container.EnemyHp,
    };

    /// <summary>
    /// An offer's Reward is not sent; AdvertOffers pays it from the stored record.
    /// </summary>
    public static BuffBody BuffBodyOf(BuffRecord buff) => new(buff.Type, buff.Index, buff.EndTimestamp);
}
