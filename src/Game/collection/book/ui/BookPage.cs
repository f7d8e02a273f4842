/*
 * Loads and shows the pages of one group type in two steps: ListTask fetches the group ids and
 * settles CurrentIndex, then PageTask fetches the group at that index and fills the widgets.
 * Enabling the page runs both steps, while the page buttons move the index and run only the
 * second. CurrentIndex and groupIdList are the shared state, and CurrentGroupId is derived from
 * them, so the index has to be set before PageTask is called. Init must run first, with the widget
 * properties already assigned.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Book;
using Script.Domain.Book;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Tools;
using Script.Ui.SpiritInfo;

namespace Script.Ui.Book;

/// <summary>
/// One tab of the book: the groups of one type, a page each, turned with the page buttons. A type without groups
/// shows an empty page without page buttons; a group not of the type shows the type's first group.
/// </summary>
public sealed class BookPage : Component
{
    /// <summary>
    /// Seconds given as the DelayTime of both page buttons.
    /// </summary>
    public const float PageClickLockSeconds = 0.5f;

    private Container container = null!;
    private IGetBookShowDataUseCase getBookShowData = null!;
    private IGetGroupIdListUseCase getGroupIdList = null!;
    private BookGridAdapter adapter = null!;
    /// <summary>
    /// Replaced whole by each ListTask; CurrentIndex points into it, so the two are settled
    /// together there.
    /// </summary>
    private List<uint> groupIdList = [];
    /// <summary>
    /// A group asked for while the page was inactive, kept for the next OnEnabled; 0 means none was
    /// asked for.
    /// </summary>
    private uint askedGroupId;

    public GroupType Type { get; set; }
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>The group of the page shown; 0 while none is.</summary>
    public uint CurrentGroupId => CurrentIndex >= 0 && CurrentIndex < groupIdList.Count ? groupIdList[CurrentIndex] : 0;

    public Label TitleLabel { get; set; } = null!;
    public TextureView IconTexture { get; set; } = null!;
    public Node LockHint { get; set; } = null!;
    public Grid Grid { get; set; } = null!;
    public ClickOnceButton Photo1Button { get; set; } = null!;
    public ClickOnceButton Photo2Button { get; set; } = null!;
    public ClickOnceButton NextPageButton { get; set; } = null!;
    public ClickOnceButton PreviousPageButton { get; set; } = null!;

    /// <summary>
    /// Uses Grid and the four buttons at once, so they must be assigned before injection.
    /// </summary>
    [Inject]
    public void Init([Id("Di")] Container container, IGetBookShowDataUseCase getBookShowData, IGetGroupIdListUseCase getGroupIdList)
    {
        this.container = container;
        this.getBookShowData = getBookShowData;
        this.getGroupIdList = getGroupIdList;
        adapter = new BookGridAdapter(Grid, container);
        NextPageButton.DelayTime = PageClickLockSeconds;
        PreviousPageButton.DelayTime = PageClickLockSeconds;
        NextPageButton.SetOnClickListener(_ => NextPage());
        PreviousPageButton.SetOnClickListener(_ => PreviousPage());
        Photo1Button.SetOnClickListener(_ => OpenFirstVorrelPhoto());
        Photo2Button.SetOnClickListener(_ => OpenSecondVorrelPhoto());
    }

    /// <summary>Shows a group of this page's type; asked while the page is still being switched to, it shows once the page is active.</summary>
    public void SetCurrentGroupId(uint groupId)
    {
        // Tasks are started only on an active page; otherwise the id waits in askedGroupId.
        if (IsActiveAndEnabled) StartTask(ListTask(groupId));
        else askedGroupId = groupId;
    }

    /// <summary>
    /// Has no range check of its own: ShowPageButtons hides the button on the last page, which
    /// keeps the index inside the list.
    /// </summary>
    public void NextPage()
    {
        CurrentIndex++;
        ShowPageButtons();
        StartTask(PageTask());
    }

    /// <summary>
    /// Relies on its button being hidden at index 0, as NextPage does at the other end.
    /// </summary>
    public void PreviousPage()
    {
        CurrentIndex--;
        ShowPageButtons();
        StartTask(PageTask());
    }

    public void OpenFirstVorrelPhoto() => OpenPhoto(0);

    public void OpenSecondVorrelPhoto() => OpenPhoto(1);

    protected override void OnEnabled()
    {
        // The id is passed before the field is cleared, so a request is used once and a later
        // enabling stays on the page last shown.
        StartTask(ListTask(askedGroupId));
        askedGroupId = 0;
    }

    private System.Collections.IEnumerator ListTask(uint groupId) => getGroupIdList.Invoke(Type).Await(list =>
    {
        groupIdList = list;
        if (list.Count == 0)
        {
            ShowEmptyPage();
            return;
        }
        // Without an asked group the current index is kept. The clamp covers the odd cases: with
        // ids 3, 7, 9, asking for 7 gives index 1, asking for 5 gives -1 and so 0, and the initial
        // -1 also becomes 0.
        var asked = groupId != 0 ? list.IndexOf(groupId) : CurrentIndex;
        CurrentIndex = Math.Clamp(asked, 0, list.Count - 1);
        ShowPageButtons();
        StartTask(PageTask());
    }, Fail);

    /// <summary>
    /// CurrentGroupId is read when this method is called, not when the answer arrives, so callers
    /// change the index first.
    /// </summary>
    private System.Collections.IEnumerator PageTask() => getBookShowData.Invoke(CurrentGroupId).Await(page =>
    {
        TitleLabel.Text = StringResource.GetString(page.Title);
        IconTexture.TexturePath = Constant.RELIC_PHOTO_FOLD + page.IconSpriteName;
        LockHint.SetActive(page.IsLockHintShow);
        Photo1Button.SetEnable(page.IsFirstPhotoShow);
        Photo2Button.SetEnable(page.IsSecondPhotoShow);
        adapter.SetList(page.BookHeroDataList);
    }, Fail);

    private void ShowPageButtons()
    {
        // With three groups, index 0 shows only the next button, index 1 shows both and index 2
        // only the previous one.
        PreviousPageButton.Node.SetActive(CurrentIndex > 0);
        NextPageButton.Node.SetActive(CurrentIndex < groupIdList.Count - 1);
    }

    private void ShowEmptyPage()
    {
        // An index of -1 makes CurrentGroupId 0, which also stops OpenPhoto.
        CurrentIndex = -1;
        PreviousPageButton.Node.SetActive(false);
        NextPageButton.Node.SetActive(false);
        TitleLabel.Text = "";
        LockHint.SetActive(false);
        Photo1Button.SetEnable(false);
        Photo2Button.SetEnable(false);
        adapter.SetList([]);
    }

    private void OpenPhoto(int index)
    {
        // Without a group there is no story to open.
        if (CurrentGroupId == 0) return;
        // Placed under the page's parent, so the photo is a sibling of the page and not part of
        // it.
        container.Instantiate<VorrelPhoto>(TemplatePath.VORREL_PHOTO, Node.Parent!).SetPhotoInfo(CurrentGroupId, index, false);
    }

    private void Fail(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
