using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// Buying a scene whose start container has unlock costs: only such a container, only once, and only when the player
/// can pay every cost; a refusal takes nothing.
/// </summary>
public sealed class SceneUnlock(GameState state, ContentTables tables)
{
    public void PostContainerUnlock(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var containerId = form.UInt("container_id");
        var row = tables.FindContainer(containerId);
        var group = tables.FindGroup(row?.Group ?? 0);
        var player = user.Player;
        if (row == null || group?.StartContainerId != containerId || row.UnlockCosts.Count == 0 || player.UnlockedContainers.Contains(containerId))
            throw RequestRejectedException.BadRequest();
        foreach (var (type, amount) in row.UnlockCosts)
            if (Wallet.Balance(player, (PaymentType)type) is not { } held || held < amount) throw RequestRejectedException.BadRequest();
        foreach (var (type, amount) in row.UnlockCosts) Wallet.Spend(player, (PaymentType)type, amount);
        player.UnlockedContainers.Add(containerId);
        return containerId;
    });
}
