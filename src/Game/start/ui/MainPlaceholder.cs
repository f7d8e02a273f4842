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
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>
/// Stands in for the hub until it is built: shows whom the login brought in (name, user id, currency totals) and
/// opens the options page, the one way out of the game it offers. The totals follow the game state through the
/// payment listener of the currency the relic shown pays in.
/// </summary>
public sealed class MainPlaceholder : Component, ICoinListener
{
    private const string TotalFormat = "###,###,##0";

    private Container container = null!;
    private PlayerCenter playerCenter = null!;
    private IApiSetting apiSetting = null!;
    private PaymentType currentPaymentType = PaymentType.None;
    private BigInteger currentTotal;

    public Label NameLabel { get; set; } = null!;
    public Label UidLabel { get; set; } = null!;
    public Label CurrencyLabel { get; set; } = null!;
    public ClickOnceButton OptionButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, PlayerCenter playerCenter, IApiSetting apiSetting)
    {
        this.container = container;
        this.playerCenter = playerCenter;
        this.apiSetting = apiSetting;
    }

    protected override void OnStart()
    {
        var player = playerCenter.GetPlayer();
        NameLabel.Text = Format(StartText.PLAYER_NAME_FORMAT, player.Name);
        UidLabel.Text = Format(Rs.String.PLAYER_INFO_UID_FORMAT, apiSetting.Uid);
        ShowTotals();
        OptionButton.SetOnClickListener(_ => container.Instantiate(TemplatePath.SETTING, Node.Parent!));
    }

    /// <summary>Listens to the totals of the currency the relic shown pays in, in place of the one before.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is no currency.</exception>
    public void ChangePayment(PaymentType paymentType)
    {
        if (paymentType == currentPaymentType) return;
        playerCenter.UnregisterPaymentListener(currentPaymentType);
        playerCenter.RegisterPaymentListener(paymentType, this);
        currentPaymentType = paymentType;
    }

    public void OnCoinChanged(BigInteger amount)
    {
        currentTotal = amount;
        ShowTotals();
    }

    protected override void OnDestroyed() => playerCenter.UnregisterPaymentListener(currentPaymentType);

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

    private static string Format(uint id, object value) => string.Format(CultureInfo.InvariantCulture, StringResource.GetString(id), value);

    private static string Total(uint nameId, BigInteger amount) =>
        StringResource.GetString(nameId) + " " + amount.ToString(TotalFormat, CultureInfo.InvariantCulture);
}
