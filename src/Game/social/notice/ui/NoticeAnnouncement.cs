/*
 * Lists the announcements and opens one in a dialog when its button is clicked. Init must supply
 * the use cases before OnStart builds the adapter and starts the first load. A click goes from the
 * cell through the adapter to Read, which posts an unread announcement and then loads the list
 * again, so the new read mark arrives through Show.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Notice;
using Script.Domain.Notice;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.Notice;

/// <summary>The announcement page of the notice window; an announcement shows as read once the server has taken the read.</summary>
public sealed class NoticeAnnouncement : Component
{
    private Container container = null!;
    private IGetAnnouncementListUseCase getAnnouncementList = null!;
    private IReadAnnouncementUseCase readAnnouncement = null!;
    private AnnouncementAdapter adapter = null!;

    public Grid Grid { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetAnnouncementListUseCase getAnnouncementList, IReadAnnouncementUseCase readAnnouncement)
    {
        this.container = container;
        this.getAnnouncementList = getAnnouncementList;
        this.readAnnouncement = readAnnouncement;
    }

    protected override void OnStart()
    {
        // The adapter must exist before the load starts, because Show writes to it.
        adapter = new AnnouncementAdapter(Grid, container, Read);
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_NOTICE_ANNOUNCEMENT_TEXT).LabelString;
        StartTask(getAnnouncementList.Invoke().Await(Show, Fail));
    }

    private void Read(AnnouncementShowData announcement)
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
        tip.SetTitle(announcement.Title);
        tip.SetMessage(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, announcement.Content));
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
        // The dialog opens either way; only an announcement still unread in the clicked record is
        // posted.
        if (announcement.HasRead) return;
        // The second load is started only from the success callback, so a failed read leaves the
        // shown list alone and goes to Fail.
        StartTask(readAnnouncement.Invoke(announcement.Id).Await(_ => StartTask(getAnnouncementList.Invoke().Await(Show, Fail)), Fail));
    }

    private void Show(List<AnnouncementShowData> list)
    {
        ListEmptyLabel.Node.SetActive(list.Count == 0);
        adapter.SetList(list);
    }

    private void Fail(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
