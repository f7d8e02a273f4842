/*
 * Runs the friend list page around a registered listener. OnStart builds the adapter, wires the
 * bulk buttons and registers; each list the listener is told of goes to Show, which rebuilds the
 * rows, the counts and the two uid lists. The gift methods draw on those lists, deleting goes
 * through a confirmation dialog, and visiting runs as a coroutine guarded by isVisiting. The reply
 * handlers show tips or report failures but do not redraw the rows.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;
using Script.Domain.Friend;
using Script.Domain.Visit;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Friend;

/// <summary>
/// The friend list page: the friends with their gift and visit buttons, the gift badge, send-all and receive-all.
/// The uids that may be sent a gift or have one waiting are taken out of their lists while a request is on its way,
/// so a second click sends nothing twice, and given back when it fails.
/// </summary>
public sealed class FriendList : Component
{
    /// <summary>
    /// Rebuilt by Show from the rows' CanSend; SendGift sends nothing for a uid that is not in it.
    /// </summary>
    private readonly List<uint> sendGiftUidList = new();
    /// <summary>
    /// Rebuilt by Show from the rows' CanGet; its size at that moment is the number on the gift
    /// badge.
    /// </summary>
    private readonly List<uint> receiveGiftUidList = new();
    private Container container = null!;
    private IRegisterFriendListenerUseCase registerFriendListenerUseCase = null!;
    private IDeleteFriendUseCase deleteFriendUseCase = null!;
    private ISendGiftUseCase sendGiftUseCase = null!;
    private ISendGiftAllUseCase sendGiftAllUseCase = null!;
    private IReceiveGiftAllUseCase receiveGiftAllUseCase = null!;
    private IGetVisitRelicShowDataUseCase getVisitRelicShowDataUseCase = null!;
    private FriendAdapter friendAdapter = null!;
    /// <summary>
    /// True from the accepted click until the visit coroutine has ended.
    /// </summary>
    private bool isVisiting;
    /// <summary>
    /// Set on destruction and read by the listener, which this class does not unregister itself.
    /// </summary>
    private bool isGone;

    public Grid Grid { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;
    public Label FriendAmountLabel { get; set; } = null!;
    public Label GiftAmountLabel { get; set; } = null!;
    public Node GiftAmountObject { get; set; } = null!;
    public ClickOnceButton ReceiveAllButton { get; set; } = null!;
    public ClickOnceButton SendAllButton { get; set; } = null!;


    [Inject]
    public void Init([Id("Di")] Container container, IRegisterFriendListenerUseCase registerFriendListenerUseCase, IDeleteFriendUseCase deleteFriendUseCase,
        ISendGiftUseCase sendGiftUseCase, ISendGiftAllUseCase sendGiftAllUseCase, IReceiveGiftAllUseCase receiveGiftAllUseCase,
        IGetVisitRelicShowDataUseCase getVisitRelicShowDataUseCase)
    {
        this.container = container;
        this.registerFriendListenerUseCase = registerFriendListenerUseCase;
        this.deleteFriendUseCase = deleteFriendUseCase;
        this.sendGiftUseCase = sendGiftUseCase;
        this.sendGiftAllUseCase = sendGiftAllUseCase;
        this.receiveGiftAllUseCase = receiveGiftAllUseCase;
        this.getVisitRelicShowDataUseCase = getVisitRelicShowDataUseCase;
    }

    protected override void OnStart()
    {
        // Must come before the registration below, which calls Show with the cached friends, and
        // Show hands them to the adapter.
        friendAdapter = new FriendAdapter(Grid, container, ConfirmDelete, SendGift, Visit);
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_FRIEND_LIST_TEXT).LabelString;
        ReceiveAllButton.SetOnClickListener(_ => ReceiveAll());
        SendAllButton.SetOnClickListener(_ => SendAll());
        StartTask(registerFriendListenerUseCase.Invoke(new FriendListListener(this)).Await(_ => { }, LogFailure));
    }

    protected override void OnDestroyed() => isGone = true;

    private void Show(List<FriendShowData> rows)
    {
        // Both lists start afresh from the new rows; without this a uid would be in them twice
        // after a second Show, and send-all would pass it twice.
        sendGiftUidList.Clear();
        receiveGiftUidList.Clear();
        ListEmptyLabel.Node.SetActive(rows.Count == 0);
        friendAdapter.SetList(rows);
        foreach (var row in rows)
        {
            // The two tests are independent, so one friend can be in both lists. Five rows, three
            // with CanSend and one with CanGet, give three uids for send-all and a badge of 1.
            if (row.CanSend) sendGiftUidList.Add(row.Uid);
            if (row.CanGet) receiveGiftUidList.Add(row.Uid);
        }
        FriendAmountLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.FRIEND_AMOUNT_FORMAT), rows.Count);
        // The badge is hidden when no gift waits, though its label is still set to 0.
        GiftAmountObject.SetActive(receiveGiftUidList.Count > 0);
        GiftAmountLabel.Text = receiveGiftUidList.Count.ToString(CultureInfo.InvariantCulture);
    }

    private void SendGift(ListCell cell, uint uid)
    {
        // Remove tests and claims in one step: it returns false if the uid may not be sent a gift
        // or its request is already on its way.
        if (!sendGiftUidList.Remove(uid)) return;
        StartTask(sendGiftUseCase.Invoke(uid).Await(_ => GiftTip(), exception =>
        {
            sendGiftUidList.Add(uid);
            LogFailure(exception);
        }));
    }

    private void SendAll()
    {
        if (sendGiftUidList.Count == 0) return;
        // A separate list is needed because the next line empties the field; without the copy the
        // request would get an empty list and a failure would have nothing to put back.
        var uids = sendGiftUidList.ToList();
        sendGiftUidList.Clear();
        StartTask(sendGiftAllUseCase.Invoke(uids).Await(_ => GiftTip(), exception =>
        {
            sendGiftUidList.AddRange(uids);
            LogFailure(exception);
        }));
    }

    private void ReceiveAll()
    {
        // With no gift waiting the click ends here, with neither request nor tip.
        if (receiveGiftUidList.Count == 0) return;
        // This copy is both what the request receives and what a failure puts back after the field
        // is cleared.
        var uids = receiveGiftUidList.ToList();
        receiveGiftUidList.Clear();
        // The points in the tip come from the reply, not from a count of the uids sent.
        StartTask(receiveGiftAllUseCase.Invoke(uids).Await(
            received => FriendTips.Show(container, UiRoot.Of(Node), Rs.String.GET_GIFT_SUCCESS_TITLE,
                string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.GET_GIFT_SUCCESS_FORMAT), received.TotalMp)),
            exception =>
            {
                receiveGiftUidList.AddRange(uids);
                LogFailure(exception);
            }));
    }

    private void GiftTip() => FriendTips.Show(container, UiRoot.Of(Node), Rs.String.SEND_GIFT_SUCCESS_TITLE, Rs.String.SEND_GIFT_SUCCESS_TEXT);

    /// <summary>
    /// Reached through the delete callback given to FriendAdapter. Nothing is sent until the
    /// positive button is clicked; cancelling closes the dialog alone and leaves the info page
    /// open.
    /// </summary>
    private void ConfirmDelete(ListCell cell, FriendInfo info, uint uid)
    {
        var tip = container.Instantiate<Tip2>(TemplatePath.TIP2, UiRoot.Of(Node));
        tip.SetTitle(Rs.String.DELETE_FRIEND_TITLE);
        tip.SetMessage(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.DELETE_FRIEND_TEXT));
        tip.SetOnPositiveButton(Rs.String.CONFIRM_TEXT, shown =>
        {
            // The request runs as a task of this page, not of the dialog or the info page, which
            // both close without waiting for the reply. The row is not removed here but when the
            // listener is told of a new list.
            StartTask(deleteFriendUseCase.Invoke(uid).Await(_ => { }, LogFailure));
            shown.Dismiss();
            info.Dismiss();
        });
        tip.SetOnNegativeButton(Rs.String.CANCEL_TEXT, shown => shown.Dismiss());
    }

    /// <summary>One visit at a time: a second click while the first is on its way is ignored.</summary>
    private void Visit(FriendShowData row)
    {
        if (isVisiting) return;
        isVisiting = true;
        // The page must stand below a node with a FriendController; its Dismiss is handed to the
        // visit as a callback, so the visit can close the whole window and not just this page.
        var window = Node.GetComponentInParent<FriendController>()!;
        StartTask(Done(FriendVisit.Visit(container, getVisitRelicShowDataUseCase, UiRoot.Of(Node), row, window.Dismiss)));
    }

    private System.Collections.IEnumerator Done(System.Collections.IEnumerator visit)
    {
        // Waits for the visit to end before the flag is lifted. Clearing it straight after
        // StartTask in Visit would let a second click start another visit while the first is still
        // loading.
        yield return visit;
        isVisiting = false;
    }

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);

    /// <summary>A listener that outlives the page does nothing once the page has gone.</summary>
    private sealed class FriendListListener(FriendList page) : IFriendListListener
    {
        public void OnFriendListChanged(List<FriendShowData> rows)
        {
            if (!page.isGone) page.Show(rows);
        }
    }
}
