/*
 * Runs one shop tab: it fetches the list, shows it and turns a tap into a buy. Init resolves the
 * use cases, OnStart builds the adapter and fetches, and each later enabling fetches again. A tap
 * goes from the cell to ShowBuyTip, from the tip's confirm button to Buy, and the answer comes
 * back through SetList. The buying set holds the ids under way, and SetList masks them, so each
 * list has to go through it.
 */
using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Shop;
using Script.Domain.Shop;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tools;

namespace Script.Ui.Shop;

/// <summary>
/// One tab of the shop; its object's name ("Frame", "Adorn" or "Other") picks its use cases and its icons. An item
/// being bought is held until the server answers, and a buy refreshes every tab, since all of them price in the
/// balance it changed.
/// </summary>
public sealed class Shop : Component
{
    public const string FrameTab = "Frame";
    public const string AdornTab = "Adorn";
    public const string OtherTab = "Other";

    private static readonly Atlas FrameAtlas = new(Constant.FRAME_ATLAS);
    private static readonly Atlas AdornAtlas = new(Constant.ADORN_ATLAS);

    private readonly HashSet<uint> buying = new();
    private Container container = null!;
    private IGetAllShopItemUseCase getAll = null!;
    private IBuyShopItemUseCase buy = null!;
    private ShopAdapter? adapter;
    /// <summary>
    /// The last list as the repository gave it, without the mask, so that SetList can mask it
    /// afresh whenever buying changes.
    /// </summary>
    private List<ShopCellShowData> shown = [];

    public Grid Grid { get; set; } = null!;
    public Label ListEmptyLabel { get; set; } = null!;
    public ClickOnceButton CancelButton { get; set; } = null!;

    /// <summary>The items whose buy waits for the server.</summary>
    public IReadOnlyCollection<uint> Buying => buying;

    [Inject]
    public void Init([Id("Di")] Container container)
    {
        this.container = container;
        // The node's name is the key, so both use cases must be registered under it in the
        // container.
        getAll = container.Resolve<IGetAllShopItemUseCase>(Node.Name);
        buy = container.Resolve<IBuyShopItemUseCase>(Node.Name);
    }

    /// <summary>Fetches the tab's list again; a tab not shown yet fetches when it is first shown.</summary>
    public void Refresh()
    {
        // An enabling that comes before OnStart finds no adapter and does nothing; OnStart then
        // fetches by itself.
        if (IsActiveAndEnabled && adapter != null) StartTask(ListTask());
    }

    protected override void OnStart()
    {
        adapter = new ShopAdapter(Grid, container, AtlasOf(Node.Name), ShowBuyTip);
        ListEmptyLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.NO_ITEM_GRID_SHOP_TEXT).LabelString;
        CancelButton.SetAudio(SoundManager.BACK);
        CancelButton.SetOnClickListener(_ => Node.GetComponentInParent<ViewTweenController>()?.Dismiss());
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// The theme atlas is asked of ThemeCenter at the call, while the other two are fixed; a name
    /// outside the three throws.
    /// </summary>
    private static Atlas AtlasOf(string tab) => tab switch
    {
        FrameTab => FrameAtlas,
        AdornTab => AdornAtlas,
        OtherTab => ThemeCenter.ThemeAtlas,
        _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, "a shop tab of no known name"),
    };

    private IEnumerator ListTask() => getAll.Invoke().Await(list =>
    {
        ListEmptyLabel.Node.SetActive(list.Count == 0);
        SetList(list);
    }, Fail);

    private void ShowBuyTip(ShopCellShowData item)
    {
        // No second tip opens for an item under way; Buy checks again, because a tip that is
        // already open can be confirmed later.
        if (buying.Contains(item.Id)) return;
        var tip = container.Instantiate<Tip2>(TemplatePath.TIP2, Node.Parent!);
        tip.SetTitle(Rs.String.SHOP_BUY_TIP_TITLE);
        var message = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.SHOP_BUY_TIP_FORMAT),
            item.PaymentAmount, StringResource.GetString(item.PaymentType.GetShowTextResId()), StringResource.GetString(item.Name));
        tip.SetMessage(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, message));
        tip.SetPositiveAudio(SoundManager.SELL);
        // Inside this lambda shown is the tip, not the list field of the same name.
        tip.SetOnPositiveButton(Rs.String.CONFIRM_TEXT, shown =>
        {
            Buy(item.Id);
            shown.Dismiss();
        });
        tip.SetOnNegativeButton(Rs.String.CANCEL_TEXT, shown => shown.Dismiss());
    }

    private void Buy(uint itemId)
    {
        // Add returns false for an id already in the set, so two confirmed tips for one item post
        // only once while the first buy waits.
        if (!buying.Add(itemId)) return;
        // Binds the present list again, now masked, so that the item's button is disabled while
        // the server is asked.
        SetList(shown);
        // The id is removed on success, on failure and on disposal; a second Remove has no effect.
        // In both callbacks it must go before SetList, or the item would stay masked in the list
        // shown.
        StartTask(buy.Invoke(itemId).OnDispose(() => buying.Remove(itemId)).Await(list =>
        {
            buying.Remove(itemId);
            SetList(list);
            foreach (var tab in Node.Parent!.GetComponentsInChildren<Shop>(includeInactive: true))
                if (tab != this) tab.Refresh();
        }, exception =>
        {
            buying.Remove(itemId);
            SetList(shown);
            Fail(exception);
        }));
    }

    /// <summary>Shows the list with the items being bought held back from buying.</summary>
    private void SetList(List<ShopCellShowData> list)
    {
        shown = list;
        // The with expression makes a copy, so the records kept in shown retain their own
        // CanAfford for the next masking.
        adapter!.SetList(list.Select(item => buying.Contains(item.Id) ? item with { CanAfford = false } : item));
    }

    private void Fail(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
