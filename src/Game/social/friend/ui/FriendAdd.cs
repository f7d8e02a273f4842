/*
 * Runs the list of players who can be invited. OnStart builds the adapter, shows the player's uid
 * and asks for recommendations; after that each input change leads to Recommend or Search. Both
 * take a new number from inputGeneration when they send a request, and their replies compare it
 * before touching the page. AddFriend edits searchList, the rows on show, before the invitation is
 * answered.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;
using Script.Domain.Friend;
using Script.Extension;
using Script.Source.Backend;
using Script.Source.Backend.Result;
using Script.Source.Setting;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Friend;

/// <summary>
/// The add page: the player's own uid, the players recommended (on an empty input) or found by ten digits as a uid or
/// otherwise by name, each with an invite button. Only the reply to the latest input is shown, however the replies
/// arrive; an invited row leaves the list and comes back if the invitation fails for another reason than a full list.
/// </summary>
public sealed partial class FriendAdd : Component
{
    private Container container = null!;
    private ISearchNameUseCase searchNameUseCase = null!;
    private ISearchUidUseCase searchUidUseCase = null!;
    private IGetRecommendFriendUseCase getRecommendFriendUseCase = null!;
    private ISendInviteUseCase sendInviteUseCase = null!;
    private IApiSetting apiSetting = null!;
    private SearchAdapter adapter = null!;
    /// <summary>
    /// Holds the very list a reply delivered, not a copy, so AddFriend removes rows from that list.
    /// </summary>
    private List<AddCellShowData> searchList = new();
    /// <summary>
    /// Goes up by one with each request for rows. The opening recommendation takes 1 and a search
    /// for "a" takes 2; if the reply to 1 arrives last, 1 differs from 2 and it is dropped.
    /// </summary>
    private int inputGeneration;

    public Grid Grid { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;
    public Label UidLabel { get; set; } = null!;
    public TextInput SearchInput { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, ISearchNameUseCase searchNameUseCase, ISearchUidUseCase searchUidUseCase,
        IGetRecommendFriendUseCase getRecommendFriendUseCase, ISendInviteUseCase sendInviteUseCase, IApiSetting apiSetting)
    {
        this.container = container;
        this.searchNameUseCase = searchNameUseCase;
        this.searchUidUseCase = searchUidUseCase;
        this.getRecommendFriendUseCase = getRecommendFriendUseCase;
        this.sendInviteUseCase = sendInviteUseCase;
        this.apiSetting = apiSetting;
    }

    protected override void OnStart()
    {
        // Created before Recommend is called, because the reply handlers use the adapter.
        adapter = new SearchAdapter(Grid, container, AddFriend);
        UidLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.FRIEND_ADD_UID_FORMAT),
            apiSetting.Uid.ToString(CultureInfo.InvariantCulture));
        SearchInput.OnChange += OnInputChanged;
        Recommend();
    }

    private void OnInputChanged(string text)
    {
        // Only a truly empty text brings recommendations; a single space is searched as a name.
        if (text.Length == 0) Recommend();
        else Search(text);
    }

    private void Search(string text)
    {
        var kind = KindOf(text, out var uid);
        // Ten digits too large for a uid end here without a request.
        if (kind == SearchKind.None) return;
        var generation = ++inputGeneration;
        var search = kind == SearchKind.Uid ? searchUidUseCase.Invoke(uid) : searchNameUseCase.Invoke(text);
        StartTask(search.Await(rows =>
        {
            if (generation != inputGeneration) return;
            ListEmptyLabel.Node.SetActive(rows.Count == 0);
            // ShowAfterChange writes another text into this label, so the search text is set again
            // with each reply.
            ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_FRIEND_SEARCH_TEXT).LabelString;
            searchList = rows;
            adapter.SetList(searchList);
        }, exception =>
        {
            // A late failure leaves the newer rows alone, but its exception still goes to
            // LogMessage.
            if (generation == inputGeneration) adapter.SetList([]);
            ExceptionExt.LogMessage(exception, container);
        }));
    }

    /// <summary>Exactly ten digits, nothing before or after, are a uid; anything else is a name.</summary>
    public static SearchKind KindOf(string text, out uint uid)
    {
        uid = 0;
        if (!UidPattern().IsMatch(text)) return SearchKind.Name;
        // A uint ends at 4294967295: that text gives Uid, while 4294967296 also has ten digits but
        // fails to parse and gives None, with uid left at 0.
        return uint.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out uid) ? SearchKind.Uid : SearchKind.None;
    }

    private void Recommend()
    {
        var generation = ++inputGeneration;
        StartTask(getRecommendFriendUseCase.Invoke().Await(rows =>
        {
            if (generation != inputGeneration) return;
            ListEmptyLabel.Node.SetActive(rows.Count == 0);
            searchList = rows;
            adapter.SetList(searchList);
        }, exception => ExceptionExt.LogMessage(exception, container)));
    }

    private void AddFriend(AddCell cell, uint uid)
    {
        // ToList runs the query now; left lazy, it would run after RemoveAll and find no rows to
        // put back.
        var removed = searchList.Where(row => row.Uid == uid).ToList();
        searchList.RemoveAll(row => row.Uid == uid);
        ShowAfterChange();
        // Read after ShowAfterChange, which may call Recommend and raise the number; read earlier,
        // it would already be out of date when a failure compares it.
        var generation = inputGeneration;
        StartTask(sendInviteUseCase.Invoke(uid).Await(_ => { }, exception =>
        {
            if (exception is CorvaneException { ErrorMessage: Constant.POST_INVITE_FRIEND_008 })
            {
                FriendTips.Show(container, Node.Parent!, Rs.String.OTHER_FRIEND_INVITE_FILL_TITLE, Rs.String.OTHER_FRIEND_INVITE_FILL_TEXT);
                return;
            }
            // The rows return only while no newer request has been made, and at the end of the
            // list: A, B, C without A comes back as B, C, A.
            if (generation == inputGeneration && removed.Count > 0)
            {
                searchList.AddRange(removed);
                adapter.SetList(searchList);
                ListEmptyLabel.Node.SetActive(false);
            }
            ExceptionExt.LogMessage(exception, container);
        }));
    }

    private void ShowAfterChange()
    {
        adapter.SetList(searchList);
        ListEmptyLabel.Node.SetActive(false);
        // With rows left the label stays hidden. With none left, an empty input asks for new
        // recommendations, and a search text stays in place with the empty label shown.
        if (searchList.Count > 0) return;
        if (SearchInput.Value.Length == 0)
        {
            Recommend();
            return;
        }
        ListEmptyLabel.Node.SetActive(true);
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_FRIEND_ADD_TEXT).LabelString;
    }

    /// <summary>
    /// Unlike $, \z does not match before a final line break, so ten digits followed by one count
    /// as a name. [0-9] takes ASCII digits only, where \d would take those of other scripts too.
    /// </summary>
    [GeneratedRegex(@"^[0-9]{10}\z")]
    private static partial Regex UidPattern();
}
