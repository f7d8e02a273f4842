/*
 * Runs each request as one state.Write callback that finds the caller, checks the form against the
 * user's record and the content tables, and only then changes the record. Refusals are thrown as
 * RequestRejectedException, so the checks have to stay ahead of the payment and the assignments.
 * The two level-ups follow the same path: current row, next row, payment, replacement of the id.
 */
using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Upgrade;

/// <summary>
/// What the player makes of a relic: its container's and items' level-ups, paid in the price of the level left, the
/// item it shows, and the adornments standing in it. A refused call changes nothing.
/// </summary>
public sealed class UpgradeService(GameState state, ContentTables tables, RelicSpawner spawner, TimeProvider clock)
{
    /// <summary>
    /// Levels the container the player is currently in; the form does not choose it.
    /// </summary>
    public void PostContainerLevelUp(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, user.Player.CurrentContainerUid);
        var row = tables.FindContainer(container.Id) ?? throw RequestRejectedException.BadRequest();
        var next = NextLevel(row.Id, row.NextId);
        // The next id must have a row of its own, or the player would pay for a container that
        // later lookups cannot find.
        if (tables.FindContainer(next) is null)
        {
            throw RequestRejectedException.BadRequest();
        }

        // The price is read from the row being left, with a missing type or amount counting as 0.
        // The id changes only afterwards, so a throw here leaves the level as it was.
        Wallet.Spend(user.Player, (PaymentType)(row.PaymentType ?? 0), row.PaymentAmount ?? 0);
        container.Id = next;
        // Asked for after the id changes, since the spawner is handed the container itself and
        // would otherwise see the old level.
        container.SpiritBornGapSeconds = spawner.SpiritGap(container, UnixTime.Now(clock));
        return container.Id;
    });

    public void PostUpgradeItem(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, form.UInt("container_uid"));
        var itemId = form.UInt("item_id");
        // Also proves that the container holds the item, before anything is paid.
        var index = IndexOfItem(container, itemId);
        var row = tables.FindItem(itemId) ?? throw RequestRejectedException.BadRequest();
        var next = NextLevel(row.Id, row.NextId);
        if (tables.FindItem(next) is null)
        {
            throw RequestRejectedException.BadRequest();
        }

        Wallet.Spend(user.Player, (PaymentType)(row.PaymentType ?? 0), row.PaymentAmount ?? 0);
        container.Items[index] = next;
        // ItemUse holds an item id, not an index, so it has to follow the upgrade: if item 5 is
        // shown and becomes 6, leaving 5 would name an item no longer in Items.
        if (container.ItemUse == itemId)
        {
            container.ItemUse = next;
        }

        return next;
    });

    public void PutContainerUseItem(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, form.UInt("container_uid"));
        var itemId = form.UInt("item_id");
        // Called only for its refusal when the container lacks the item; the index is not needed.
        IndexOfItem(container, itemId);
        container.ItemUse = itemId;
        return itemId;
    });

    public void PutContainerUnuseItem(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        // 0 means no item is shown, so repeating the call is harmless.
        OwnContainers.ByUid(user, form.UInt("container_uid")).ItemUse = 0;
        return 0;
    });

    /// <summary>Stands an owned adornment at its place in the container of its group, replacing the one that stood there.</summary>
    public void PutDecorateUse(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var decorateId = form.UInt("decorate_id");
        var row = tables.FindDecorate(decorateId);
        if (row is null || !user.Decorates.Contains(decorateId))
        {
            throw RequestRejectedException.BadRequest();
        }

        // The form names no container here: the first one held whose content row shares the
        // adornment's group is used.
        var container = user.Containers.Find(held => tables.FindContainer(held.Id)?.Group == row.Group)
            ?? throw RequestRejectedException.BadRequest();
        // A row without a place passes 0, which SetPlace refuses.
        SetPlace(container, row.Place ?? 0, decorateId);
        return decorateId;
    });

    public void PutDecorateUnuse(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, form.UInt("container_uid"));
        // Writing adornment id 0 empties the place.
        SetPlace(container, (uint)form.Int("decorate_place", 1, 2), 0);
        return 0;
    });

    /// <summary>The next row of a chain; the last row names itself, and a row without a next one counts as the last.</summary>
    private static uint NextLevel(uint? id, uint? nextId) =>
        nextId is { } next && next != id ? next : throw RequestRejectedException.BadRequest();

    private static int IndexOfItem(ContainerRecord container, uint itemId)
    {
        var index = container.Items.IndexOf(itemId);
        return index >= 0 ? index : throw RequestRejectedException.BadRequest();
    }

    /// <summary>
    /// Only places 1 and 2 exist; any other throws before either field is written.
    /// </summary>
    private static void SetPlace(ContainerRecord container, uint place, uint decorateId)
    {
        switch (place)
        {
            case 1: container.ForegroundDecorate = decorateId; break;
            case 2: container.BackgroundDecorate = decorateId; break;
            default: throw RequestRejectedException.BadRequest();
        }
    }
}
