/*
 * Runs the mail page: it loads the list, opens a mail's text on a click and sends claims and
 * deletes through the use cases. Show sorts the uids into claimed and unclaimed sets, which decide
 * what a later click may send. The claiming set spans the time between sending a claim and its
 * end, so that a single claim and a claim of all never send the same uid at once. Init must run
 * before OnStart.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Notice;
using Script.Domain.Notice;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Notice;

/// <summary>
/// The mail page of the notice window: one mail's claim from its cell, all unclaimed mail at once, and deleting the
/// claimed ones. A mail counts as claimed only once the server has taken the claim; a failed claim leaves it claimable.
/// </summary>
public sealed class NoticeMail : Component
{
    /// <summary>
    /// Show refills this set and the next from the same list, so a listed uid is in one of them
    /// according to HasGotAward.
    /// </summary>
    private readonly HashSet<uint> unreceivedMailIdList = [];
    private readonly HashSet<uint> receivedMailIdList = [];
    private readonly HashSet<uint> claiming = [];
    private Container container = null!;
    private IGetMailListUseCase getMailList = null!;
    private IGetMailAwardUseCase getMailAward = null!;
    private IDeleteMailUseCase deleteMail = null!;
    private MailAdapter adapter = null!;

    public Grid Grid { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;
    public Label AmountLabel { get; set; } = null!;
    public ClickOnceButton ReceiveAllButton { get; set; } = null!;
    public ClickOnceButton DeleteButton { get; set; } = null!;

    /// <summary>The mails whose claim waits for the server.</summary>
    public IReadOnlyCollection<uint> Claiming => claiming;

    [Inject]
    public void Init([Id("Di")] Container container, IGetMailListUseCase getMailList, IGetMailAwardUseCase getMailAward,
        IDeleteMailUseCase deleteMail)
    {
        this.container = container;
        this.getMailList = getMailList;
        this.getMailAward = getMailAward;
        this.deleteMail = deleteMail;
    }

    protected override void OnStart()
    {
        // Built before the load below, whose callback reaches the adapter through Show.
        adapter = new MailAdapter(Grid, container, Claim);
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_NOTICE_MAIL_TEXT).LabelString;
        ReceiveAllButton.SetOnClickListener(_ => ReceiveAll());
        DeleteButton.SetOnClickListener(_ => Delete());
        StartTask(getMailList.Invoke().Await(list =>
        {
            Show(list);
            SetAmount(list.Count);
        }, Fail));
    }

    private void Claim(MailShowData mail)
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
        tip.SetTitle(mail.Title);
        tip.SetMessage(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, mail.Content));
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
        // The text opens for claimed mail too, but only unclaimed mail goes on to a claim. The
        // order of the tests matters: Add runs only for an unclaimed uid, and returns false if its
        // claim is already waiting.
        if (!unreceivedMailIdList.Contains(mail.Uid) || !claiming.Add(mail.Uid)) return;
        StartClaim([mail.Uid], isReceiveAll: false);
    }

    private void ReceiveAll()
    {
        // The filter also reserves: Add puts each uid into claiming and keeps only those newly
        // added. With 1, 2 and 3 unclaimed and 2 already waiting, uids becomes 1 and 3. ToList
        // runs the filter exactly once.
        var uids = unreceivedMailIdList.Where(claiming.Add).ToList();
        if (uids.Count == 0) return;
        StartClaim(uids, isReceiveAll: true);
    }

    /// <summary>
    /// Callers must have added the uids to claiming already. They are released on success, on
    /// failure and on dispose, since a uid left in the set could not be claimed again from this
    /// page; removing one twice is harmless.
    /// </summary>
    private void StartClaim(List<uint> uids, bool isReceiveAll) =>
        StartTask(getMailAward.Invoke(uids).OnDispose(() => claiming.ExceptWith(uids)).Await(data =>
        {
            claiming.ExceptWith(uids);
            if (isReceiveAll) ShowReceivedAll(data.AwardDetailList);
            // Refills the uid sets from the returned mail, so the claimed mail no longer passes
            // the test in Claim. The amount label is left as it is.
            Show(data.MailList);
        }, exception =>
        {
            claiming.ExceptWith(uids);
            Fail(exception);
        }));

    private void ShowReceivedAll(IReadOnlyList<string> details)
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP3, Node.Parent!);
        tip.SetTitle(Rs.String.MAIL_RECEIVED_ALL_TITLE);
        // The heading comes first, then one line per award, each ended by its own line break.
        tip.SetMessage([
            new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.MAIL_RECEIVED_ALL_TEXT),
            .. details.Select(detail => new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, detail + "\n")),
        ]);
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
    }

    private void Delete()
    {
        // With no claimed mail in the last list shown, nothing is sent and no dialog opens.
        if (receivedMailIdList.Count == 0) return;
        StartTask(deleteMail.Invoke().Await(list =>
        {
            var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
            tip.SetTitle(Rs.String.DELETE_READ_TITLE);
            tip.SetMessage(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.DELETE_READ_TEXT));
            tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
            Show(list);
            // A delete changes how many mails are listed, so the amount is written again along
            // with the list.
            SetAmount(list.Count);
        }, Fail));
    }

    private void Show(List<MailShowData> list)
    {
        // Both sets are emptied first; otherwise a mail claimed since the last list would stay in
        // the unclaimed set as well.
        unreceivedMailIdList.Clear();
        receivedMailIdList.Clear();
        foreach (var mail in list) (mail.HasGotAward ? receivedMailIdList : unreceivedMailIdList).Add(mail.Uid);
        ListEmptyLabel.Node.SetActive(list.Count == 0);
        adapter.SetList(list);
    }

    private void SetAmount(int count) =>
        AmountLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR,
            string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.MAIL_AMOUNT_FORMAT), count)).LabelString;

    private void Fail(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
