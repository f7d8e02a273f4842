/*
 * Fills the hub's labels and buttons from the player's state and switches the page between a home
 * face and a friend face. OnStart writes the labels, hooks up the buttons and shows the home face;
 * ShowFriendPage turns to the other, and GoHome loads two tables, swaps the relic on screen and
 * turns back. Separately, ChangePayment moves this component's single payment listener to another
 * currency, whose changes arrive in OnCoinChanged and redraw the totals. The windows and relics it
 * opens become siblings under its parent node, so it must be attached to a parent when a button is
 * clicked.
 */
using System.Globalization;
using System.Numerics;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Main;
using Script.Extension;
using Script.Source;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Source.Backend.Result;
using Script.Source.TableDataSource;
using Script.Tools;
using Script.Ui.Friend;
using Script.Ui.Relic;
using Script.Ui.SceneChange;
using TallowmereTable.TableData;

namespace Script.Ui.Start;

/// <summary>
/// Stands in for the hub until it is built: shows whom the login brought in (name, user id, currency totals) and
/// opens the options page, the scene-change windows and the friend list. The totals follow the game state through
/// the payment listener of the currency the relic shown pays in. While a friend's relic is shown it turns to its
/// friend page: the friend's name and message, the friend's scenes and the way home.
/// </summary>
public sealed class MainPlaceholder : Component, ICoinListener, IFriendPageHub
{
    /// <summary>
    /// Groups the digits by thousands and keeps at least one: 1234567 shows as 1,234,567 and zero
    /// as 0.
    /// </summary>
    private const string TotalFormat = "###,###,##0";

    private Container container = null!;
    private PlayerCenter playerCenter = null!;
    private IApiSetting apiSetting = null!;
    private GroupCenter groupCenter = null!;
    private ITableDataSource<GroupTableData> groupSource = null!;
    private ITableDataSource<ContainerTableData> containerSource = null!;
    /// <summary>
    /// True from the click on the way home until the tables have loaded or failed; both outcomes
    /// must clear it, or the back button stays dead.
    /// </summary>
    private bool isGoingHome;
    /// <summary>
    /// The currency the listener is registered for; None until the first ChangePayment.
    /// </summary>
    private PaymentType currentPaymentType = PaymentType.None;
    /// <summary>
    /// Last amount the listener reported. ShowTotals uses it only for a currency other than coin,
    /// MP and diamond, which it reads from the player.
    /// </summary>
    private BigInteger currentTotal;

    public Label NameLabel { get; set; } = null!;
    public Label UidLabel { get; set; } = null!;
    public Label CurrencyLabel { get; set; } = null!;
    public ClickOnceButton OptionButton { get; set; } = null!;
    public ClickOnceButton SceneButton { get; set; } = null!;
    public ClickOnceButton DlcButton { get; set; } = null!;
    public ClickOnceButton FriendButton { get; set; } = null!;
    public ClickOnceButton FriendSceneButton { get; set; } = null!;
    public ClickOnceButton BackButton { get; set; } = null!;
    public Label FriendLabel { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, PlayerCenter playerCenter, IApiSetting apiSetting, GroupCenter groupCenter,
        [Id("cache")] ITableDataSource<GroupTableData> groupSource, [Id("cache")] ITableDataSource<ContainerTableData> containerSource)
    {
        this.container = container;
        this.playerCenter = playerCenter;
        this.apiSetting = apiSetting;
        this.groupCenter = groupCenter;
        this.groupSource = groupSource;
        this.containerSource = containerSource;
    }

    protected override void OnStart()
    {
        var player = playerCenter.GetPlayer();
        NameLabel.Text = Format(StartText.PLAYER_NAME_FORMAT, player.Name);
        UidLabel.Text = Format(Rs.String.PLAYER_INFO_UID_FORMAT, apiSetting.Uid);
        ShowTotals();
        OptionButton.SetOnClickListener(_ => container.Instantiate(TemplatePath.SETTING, Node.Parent!));
        // The own and the friend's scene windows share one template; the component added to the
        // new node decides which of them it becomes.
        SceneButton.SetOnClickListener(_ => container.AddComponent<SceneChange.SceneChange>(container.Instantiate(TemplatePath.SCENE_CHANGE, Node.Parent!)));
        DlcButton.SetOnClickListener(_ => container.AddComponent<DlcChange>(container.Instantiate(TemplatePath.DLC_CHANGE, Node.Parent!)));
        FriendSceneButton.SetOnClickListener(_ =>
            container.AddComponent<SceneChangeFriend>(container.Instantiate(TemplatePath.SCENE_CHANGE, Node.Parent!)));
        FriendButton.SetOnClickListener(_ => container.Instantiate(TemplatePath.FRIEND, Node.Parent!));
        BackButton.SetOnClickListener(_ => GoHome());
        ShowPage(isFriendPage: false);
    }

    public void ShowFriendPage(string friendName, string friendMessage)
    {
        FriendLabel.Text = friendName + "　" + friendMessage;
        ShowPage(isFriendPage: true);
    }

    /// <summary>
    /// Each control belongs to exactly one face, so a single flag sets them all and the two groups
    /// are never shown together. A new hub control that depends on the face needs its line here.
    /// </summary>
    private void ShowPage(bool isFriendPage)
    {
        SceneButton.Node.SetActive(!isFriendPage);
        DlcButton.Node.SetActive(!isFriendPage);
        FriendButton.Node.SetActive(!isFriendPage);
        FriendSceneButton.Node.SetActive(isFriendPage);
        BackButton.Node.SetActive(isFriendPage);
        FriendLabel.Node.SetActive(isFriendPage);
    }

    /// <summary>The friend's relic gives way to the player's current one, as the game state holds it.</summary>
    private void GoHome()
    {
        // Loading takes time, so a second click in the meantime is dropped; otherwise two relics
        // would be created.
        if (isGoingHome) return;
        isGoingHome = true;
        // Both tables are needed to describe the relic: the container row gives the group type,
        // the group row the model path and the payment type. The current group is read once the
        // tables are in, not at the click.
        StartTask(Brannic.Combine(groupSource.LoadData(), containerSource.LoadData(), (groups, containers) =>
        {
            var group = groupCenter.GetCurrentGroup();
            var containerRow = containers.Row(group.ContainerId);
            var groupRow = groups.Row(group.Id);
            return new RelicData
            {
                GroupId = group.Id, RelicPath = groupRow.Model, GroupType = (GroupType)containerRow.ContainerType,
                GroupPaymentType = (PaymentType)groupRow.GroupPaymentType,
            };
        }).Await(data =>
        {
            isGoingHome = false;
            var uiRoot = Node.Parent!;
            // Searches the whole parent, hidden nodes included, so that no friend's relic is left
            // beside the player's own.
            foreach (var relic in uiRoot.GetComponentsInChildren<RelicFriend>(includeInactive: true)) relic.Node.Destroy();
            var scene = container.Instantiate(EnterGame.RelicTemplatePath(data.RelicPath), uiRoot);
            container.AddComponent<Relic.Relic>(scene).SetRelicData(data, false);
            // Runs last, after the own relic is in place. When loading fails this is never
            // reached, so the friend face and its back button remain for another try.
            ShowPage(isFriendPage: false);
        }, exception =>
        {
            isGoingHome = false;
            ExceptionExt.LogMessage(exception, container);
        }));
    }

    /// <summary>Listens to the totals of the currency the relic shown pays in, in place of the one before.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is no currency.</exception>
    public void ChangePayment(PaymentType paymentType)
    {
        // Asking for the currency already listened to changes nothing, so repeated calls don't
        // register twice.
        if (paymentType == currentPaymentType) return;
        // The old listener goes before the new one comes, which keeps at most one registration. On
        // the first change the type passed here is None, so the player center has to accept it.
        playerCenter.UnregisterPaymentListener(currentPaymentType);
        playerCenter.RegisterPaymentListener(paymentType, this);
        currentPaymentType = paymentType;
    }

    /// <summary>
    /// Stores the amount before redrawing, because ShowTotals reads the field.
    /// </summary>
    public void OnCoinChanged(BigInteger amount)
    {
        currentTotal = amount;
        ShowTotals();
    }

    /// <summary>
    /// Ends the registration so the player center doesn't keep calling a destroyed page; the type
    /// is None if no payment was ever chosen.
    /// </summary>
    protected override void OnDestroyed() => playerCenter.UnregisterPaymentListener(currentPaymentType);

    /// <summary>
    /// Rebuilds the whole line on each call, reading coin, MP and diamond afresh from the player.
    /// With a fourth currency active, its name and the last reported amount are appended, giving
    /// four totals instead of three.
    /// </summary>
    private void ShowTotals()
    {
        var player = playerCenter.GetPlayer();
        var totals = string.Join("　",
            Total(Rs.String.COIN_TEXT, player.Coin), Total(Rs.String.MP_TEXT, player.Mp), Total(Rs.String.DIAMOND_TEXT, player.Diamond));
        // A relic paying in a currency of its own shows that total too.
        CurrencyLabel.Text = currentPaymentType is PaymentType.None or PaymentType.Coin or PaymentType.Mp or PaymentType.Diamond
            ? totals
            : totals + "　" + Total(currentPaymentType.GetShowTextResId(), currentTotal);
    }

    /// <summary>
    /// Puts the value into the string-table text of that id; the invariant culture keeps numbers
    /// the same whatever the device's region.
    /// </summary>
    private static string Format(uint id, object value) => string.Format(CultureInfo.InvariantCulture, StringResource.GetString(id), value);

    private static string Total(uint nameId, BigInteger amount) =>
        StringResource.GetString(nameId) + " " + amount.ToString(TotalFormat, CultureInfo.InvariantCulture);
}
