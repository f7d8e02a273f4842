/*
 * Shows one note and reports presses of its unlock buttons. SetListener wires both buttons once,
 * then OnBind stores the crumb id and works out from status and ownership which halves are open,
 * and Half draws each of them. The cell unlocks nothing itself: it passes the id to the listener
 * and shows a change when it is bound again.
 */
using System.Globalization;
using Platform;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Note;
using Script.Extension;
using Script.Tools;

namespace Script.Ui.Note;

/// <summary>
/// One note: its heading and its two halves, each shown once opened or else hidden behind its unlock button and
/// price. Either button opens the next locked half. A note whose spirit or title is owned shows both halves and "V".
/// </summary>
public sealed class NoteCell : Component
{
    public const string GotMark = "V";

    private Action<uint>? unlockListener;

    public uint CrumbId { get; private set; }

    public Label TitleLabel { get; set; } = null!;
    public Label NoteALabel { get; set; } = null!;
    public ClickOnceButton UnlockAButton { get; set; } = null!;
    public SpriteView UnlockAPaymentTypeSprite { get; set; } = null!;
    public Label UnlockAAmountLabel { get; set; } = null!;
    public Label NoteBLabel { get; set; } = null!;
    public ClickOnceButton UnlockBButton { get; set; } = null!;
    public SpriteView UnlockBPaymentTypeSprite { get; set; } = null!;
    public Label UnlockBAmountLabel { get; set; } = null!;
    public Label GetLabel { get; set; } = null!;

    public void SetListener(Action<uint> listener)
    {
        unlockListener = listener;
        // CrumbId is read at the press, so a cell bound again reports its new note. Both buttons
        // send the same id, without saying which half.
        UnlockAButton.SetOnClickListener(_ => unlockListener?.Invoke(CrumbId));
        UnlockBButton.SetOnClickListener(_ => unlockListener?.Invoke(CrumbId));
    }

    public void OnBind(NoteCellShowData data)
    {
        CrumbId = data.Id;
        TitleLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, data.Title).LabelString;
        // With a status of OpenA and the reference not owned, this is true and openB is false, so
        // only the second half stays locked.
        var openA = data.HasGot || data.Status != CrumbStatus.Lock;
        Half(NoteALabel, UnlockAButton, UnlockAPaymentTypeSprite, UnlockAAmountLabel, openA, data.NoteA, Rs.String.NOTE_A_TEXT,
            data.PaymentTypeA, data.PaymentAmountA, data.CanBuyA);
        var openB = data.HasGot || data.Status == CrumbStatus.OpenB;
        Half(NoteBLabel, UnlockBButton, UnlockBPaymentTypeSprite, UnlockBAmountLabel, openB, data.NoteB, Rs.String.NOTE_B_TEXT,
            data.PaymentTypeB, data.PaymentAmountB, data.CanBuyB);
        GetLabel.Text = data.HasGot ? GotMark : "";
    }

    /// <summary>
    /// Draws either half, so the two cannot differ in their rules; a locked half shows lockedText
    /// in place of its content.
    /// </summary>
    private static void Half(Label note, ClickOnceButton button, SpriteView paymentSprite, Label amount, bool open, uint text, uint lockedText,
        PaymentType paymentType, uint price, bool canBuy)
    {
        button.Node.SetActive(!open);
        note.Text = new ColorSpan(Rs.Color.NOTICE_LIGHT_TEXT_COLOR, open ? text : lockedText).LabelString;
        paymentSprite.SpriteName = paymentType.GetShowIcon();
        // The price turns red when the balance cannot pay it.
        amount.Text = new ColorSpan(canBuy ? Rs.Color.NOTICE_LIGHT_TEXT_COLOR : Rs.Color.RED, "x" + price.ToString(CultureInfo.InvariantCulture)).LabelString;
        // The same colour for both states keeps a disabled button from changing its tint; the red
        // price is the sign that it cannot be paid.
        button.SetColor(Color.White, Color.White);
        button.SetEnable(canBuy);
    }
}
