using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Script.Data.Friend;
using Script.Domain.Visit;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Ui.Relic;
using RelicView = Script.Ui.Relic.Relic;
using Hub = Script.Ui.Main.Main;

namespace Script.Ui.Friend;

/// <summary>
/// The road of a visit from the friend list: the friend's current relic is fetched, the hub turns to its friend page,
/// whichever relic is shown (own or another friend's) gives way to the friend's, and the window that asked closes.
/// A failed visit leaves the hub, the relic and the window as they were.
/// </summary>
public static class FriendVisit
{
    /// <param name="uiRoot">Where the hub and the relics stand.</param>
    /// <param name="onVisited">Closes the window that asked, once the friend's relic stands.</param>
    public static IEnumerator Visit(Container container, IGetVisitRelicShowDataUseCase getVisitRelicShowDataUseCase, Node uiRoot,
        FriendShowData row, Action onVisited)
    {
        yield return getVisitRelicShowDataUseCase.Invoke(row.Uid, 0).Await(record =>
        {
            if (uiRoot.GetComponentInChildren<Hub>() is { } hub)
            {
                hub.SetPageType(Hub.PageType.Friend);
                hub.SetFriendInfo(row.Name, row.Message);
            }
            foreach (var relic in uiRoot.GetComponentsInChildren<RelicView>(includeInactive: true)) relic.Node.Destroy();
            foreach (var relic in uiRoot.GetComponentsInChildren<RelicFriend>(includeInactive: true)) relic.Node.Destroy();
            RelicFriend.Build(container, uiRoot, record);
            onVisited();
        }, exception => ExceptionExt.LogMessage(exception, container));
    }
}
