using System.Numerics;
using Platform.Timing;
using Script.Data;
using Script.Data.Main;
using Script.Source.Backend.Api;
using Script.Tools;

namespace Script.Source.Game;

/// <summary>
/// The player record and its currency totals, with one listener slot per currency. Totals are arbitrary-precision
/// and may fall below zero: callers ask <see cref="CanAfford(PaymentType, uint)"/> before they spend.
/// </summary>
public sealed class PlayerCenter(IClock clock)
{
    private const int SlotCount = 13;

    private readonly ICoinListener?[] listeners = new ICoinListener?[SlotCount];
    private Player player = new();

    /// <summary>The start of the play time not yet reported, Unix seconds.</summary>
    public uint StartPlayTimestamp { get; private set; }

    /// <summary>
    /// Makes the login reply's player current and starts counting play time. No listener is told: the hub registers
    /// its listeners after the login and gets the totals then.
    /// </summary>
    public void Login(PlayerBody body)
    {
        player = new Player
        {
            Name = body.Name ?? "",
            Coin = body.Coin,
            Diamond = body.Gold,
            Mp = body.Mp,
            Crumb = body.Crumb,
            FireCracker = body.FireCracker,
            Plant1Coin = body.Plant1Coin,
            Plant2Coin = body.Plant2Coin,
            Plant3Coin = body.Plant3Coin,
            Plant4Coin = body.Plant4Coin,
            Plant5Coin = body.Plant5Coin,
            Plant6Coin = body.Plant6Coin,
            Plant7Coin = body.Plant7Coin,
            Plant8Coin = body.Plant8Coin,
            TotalPlaytime = body.TotalPlayTime,
            TotalCoin = body.TotalCoin,
            TotalMp = body.TotalMp,
            HeadIconId = body.HeadIconId,
            FrameId = body.CurrentFrameId,
            Message = body.Message ?? "",
            ThemeId = body.CurrentThemeId,
            IsBindGoogle = body.IsGoogleBind == 1,
            IsBindFacebook = body.IsFacebookBind == 1,
            IsBindGameCenter = body.IsGameCenterBind == 1,
            IsBindApple = body.IsAppleBind == 1,
            ShowBanner = body.BannerShow == 1,
        };
        SetStartPlayTimestamp();
    }

    /// <summary>Forgets the player; the listeners and the play-time start stay.</summary>
    public void Logout() => player = new Player();

    /// <summary>The live record, never null.</summary>
    public Player GetPlayer() => player;

    public void SetPlayerIcon(uint spriteId) => player.HeadIconId = spriteId;

    public void SetStartPlayTimestamp() => StartPlayTimestamp = clock.UnixSeconds();

    public void GetPayment(PaymentInfo payment) => GetPayment(payment.PaymentType, payment.PaymentAmount);

    /// <summary>Credits the amount and tells the currency's listener the new total.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is no currency (None, Attack).</exception>
    public void GetPayment(PaymentType paymentType, uint amount)
    {
        var slot = SlotOf(paymentType);
        SetTotal(slot, Total(slot) + amount);
    }

    public void SpentPayment(PaymentInfo payment) => SpentPayment(payment.PaymentType, payment.PaymentAmount);

    /// <summary>Debits the amount, even below zero, and tells the currency's listener the new total.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is no currency (None, Attack).</exception>
    public void SpentPayment(PaymentType paymentType, uint amount)
    {
        var slot = SlotOf(paymentType);
        SetTotal(slot, Total(slot) - amount);
    }

    public bool CanAfford(PaymentInfo payment) => CanAfford(payment.PaymentType, payment.PaymentAmount);

    /// <summary>Whether the total covers the amount; a type that is no currency never does.</summary>
    public bool CanAfford(PaymentType paymentType, uint amount)
    {
        var slot = TrySlotOf(paymentType);
        return slot >= 0 && Total(slot) >= amount;
    }

    /// <summary>Puts the listener in the currency's slot, replacing the earlier one, and tells it the total at once.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is no currency (None, Attack).</exception>
    public void RegisterPaymentListener(PaymentType paymentType, ICoinListener listener)
    {
        var slot = SlotOf(paymentType);
        listeners[slot] = listener;
        listener.OnCoinChanged(Total(slot));
    }

    /// <summary>Empties the currency's slot; a type without a slot is ignored.</summary>
    public void UnregisterPaymentListener(PaymentType paymentType)
    {
        var slot = TrySlotOf(paymentType);
        if (slot >= 0) listeners[slot] = null;
    }

    private static int SlotOf(PaymentType paymentType)
    {
        var slot = TrySlotOf(paymentType);
        return slot >= 0
            ? slot
            : throw new ArgumentOutOfRangeException(nameof(paymentType), paymentType, "the payment type has no total");
    }

    private static int TrySlotOf(PaymentType paymentType) => paymentType switch
    {
        PaymentType.Coin => 0,
        PaymentType.Diamond => 1,
        PaymentType.Mp => 2,
        PaymentType.Crumb => 3,
        PaymentType.FireCracker => 4,
        >= PaymentType.Dlc1 and <= PaymentType.Dlc8 => 5 + (paymentType - PaymentType.Dlc1),
        _ => -1,
    };

    private BigInteger Total(int slot) => slot switch
    {
        0 => player.Coin,
        1 => player.Diamond,
        2 => player.Mp,
        3 => player.Crumb,
        4 => player.FireCracker,
        5 => player.Plant1Coin,
        6 => player.Plant2Coin,
        7 => player.Plant3Coin,
        8 => player.Plant4Coin,
        9 => player.Plant5Coin,
        10 => player.Plant6Coin,
        11 => player.Plant7Coin,
        _ => player.Plant8Coin,
    };

    private void SetTotal(int slot, BigInteger total)
    {
        switch (slot)
        {
            case 0: player.Coin = total; break;
            case 1: player.Diamond = total; break;
            case 2: player.Mp = total; break;
            case 3: player.Crumb = total; break;
            case 4: player.FireCracker = total; break;
            case 5: player.Plant1Coin = total; break;
            case 6: player.Plant2Coin = total; break;
            case 7: player.Plant3Coin = total; break;
            case 8: player.Plant4Coin = total; break;
            case 9: player.Plant5Coin = total; break;
            case 10: player.Plant6Coin = total; break;
            case 11: player.Plant7Coin = total; break;
            default: player.Plant8Coin = total; break;
        }
        listeners[slot]?.OnCoinChanged(total);
    }
}
