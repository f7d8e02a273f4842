/*
 * Runs the page of received invitations. OnStart builds the adapter, wires the buttons and
 * registers a listener; each list the listener is told of goes to Show, which refreshes inviteList
 * and the widgets. The row buttons and the two bulk buttons share Accept and Refuse, which take a
 * list of invitation ids. Their success handlers are empty, as the rows on screen change only
 * through Show.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;
using Script.Domain.Friend;
using Script.Extension;
using Script.Source.Backend;
using Script.Source.Backend.Result;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Friend;

/// <summary>The invitations page: accept or refuse one or all, within the limit of friends.</summary>
public sealed class FriendInvite : Component
{
    /// <summary>
    /// Accept compares the cached number of friends with this before it sends anything: at 29 the
    /// request goes out, at 30 only a tip appears.
    /// </summary>
    public const int FriendLimit = 30;

    /// <summary>
    /// The page's own copy of the rows on show, from which the bulk buttons take their ids.
    /// </summary>
    private readonly List<InviteCellShowData> inviteList = new();
    private Container container = null!;
    private IRegisterInviteListenerUseCase registerInviteListenerUseCase = null!;
    private IGetFriendAmountUseCase getFriendAmountUseCase = null!;
    private IAddFriendsUseCase addFriendsUseCase = null!;
    private IDeleteInvitesUseCase deleteInvitesUseCase = null!;
    private InviteAdapter adapter = null!;
    /// <summary>
    /// Nothing in this class unregisters the listener, so it checks this flag before it touches the
    /// page.
    /// </summary>
    private bool isGone;

    public Grid Grid { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;
    public Label FriendAmountLabel { get; set; } = null!;
    public ClickOnceButton AddAllInviteButton { get; set; } = null!;
    public ClickOnceButton RemoveAllInviteButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IRegisterInviteListenerUseCase registerInviteListenerUseCase, IGetFriendAmountUseCase getFriendAmountUseCase,
        IAddFriendsUseCase addFriendsUseCase, IDeleteInvitesUseCase deleteInvitesUseCase)
    {
        this.container = container;
        this.registerInviteListenerUseCase = registerInviteListenerUseCase;
        this.getFriendAmountUseCase = getFriendAmountUseCase;
        this.addFriendsUseCase = addFriendsUseCase;
        this.deleteInvitesUseCase = deleteInvitesUseCase;
    }

    protected override void OnStart()
    {
        // Must come before the registration below, which tells the listener the cached rows at
        // once: Show needs the adapter. A row's single id is wrapped in a list to fit the shared
        // methods.
        adapter = new InviteAdapter(Grid, container, (_, id) => Accept([id]), (_, id) => Refuse([id]));
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_FRIEND_INVITE_TEXT).LabelString;
        // The ids are gathered at the click, since inviteList is still empty when the button is
        // wired. ToList gives the request its own list, which a later Show does not change.
        AddAllInviteButton.SetOnClickListener(_ => Accept(inviteList.Select(row => row.InviteId).ToList()));
        RemoveAllInviteButton.SetOnClickListener(_ => Refuse(inviteList.Select(row => row.InviteId).ToList()));
        StartTask(registerInviteListenerUseCase.Invoke(new InviteListListener(this)).Await(_ => { }, LogFailure));
    }

    protected override void OnDestroyed() => isGone = true;

    private void Show(List<InviteCellShowData> rows)
    {
        // Copying the rows keeps later changes to the delivered list out of inviteList.
        inviteList.Clear();
        inviteList.AddRange(rows);
        ListEmptyLabel.Node.SetActive(rows.Count == 0);
        adapter.SetList(rows);
        FriendAmountLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.INVITE_AMOUNT_FORMAT), rows.Count);
    }

    private void Accept(List<uint> inviteIds)
    {
        // Checked before the request, so a full list costs no call and gets its own tip.
        if (getFriendAmountUseCase.Invoke() >= FriendLimit)
        {
            FriendTips.Show(container, Node.Parent!, Rs.String.FRIEND_FILL_TITLE, Rs.String.FRIEND_FILL_TEXT);
            return;
        }
        StartTask(addFriendsUseCase.Invoke(inviteIds).Await(_ => { }, exception =>
        {
            // This one error code gets a tip of its own, different from the one above; other
            // exceptions go to LogFailure.
            if (exception is CorvaneException { ErrorMessage: Constant.POST_FRIEND_006 })
                FriendTips.Show(container, Node.Parent!, Rs.String.OTHER_FRIEND_FILL_TITLE, Rs.String.OTHER_FRIEND_FILL_TEXT);
            else
                LogFailure(exception);
        }));
    }

    /// <summary>
    /// Refusing adds no friend, so the limit is not checked here.
    /// </summary>
    private void Refuse(List<uint> inviteIds) => StartTask(deleteInvitesUseCase.Invoke(inviteIds).Await(_ => { }, LogFailure));

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);

    /// <summary>A listener that outlives the page does nothing once the page has gone.</summary>
    private sealed class InviteListListener(FriendInvite page) : IInviteListListener
    {
        public void OnInviteListChangedListener(List<InviteCellShowData> rows)
        {
            if (!page.isGone) page.Show(rows);
        }
    }
}
