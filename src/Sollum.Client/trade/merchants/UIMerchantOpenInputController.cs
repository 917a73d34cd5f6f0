/*
 * Asks the buyer two questions in one panel: ShowForItemCount takes the amount, and its OK leads
 * through EnterItemCount to ShowForPrice, whose OK runs EnterPrice and hands the purchase to
 * UIMerchantOpenController. Both steps begin with Present, which stops a running countdown,
 * redraws the item and empties OK's handlers, so that each step can add its own. The slot stays a
 * live reference, so _asked keeps what it held when the question opened, and StandChanged closes
 * the panel when the two differ.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>
/// The buyer's question: how many, then the total, whose OK waits out a countdown unless the same item was just bought
/// at the same price, or the buyer is the king.
/// </summary>
public sealed class UIMerchantOpenInputController : Singleton<UIMerchantOpenInputController>
{
    private const float CountdownSeconds = 5;

    private InputField _inputField = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;
    private SceneObject _forItemCount = null!,
        _forPrice = null!;
    private Label _txtItemBuy = null!,
        _txtError = null!,
        _txtRemaining = null!;
    private Image _imgFill = null!;
    private UIItemBasev2 _tradeItemBase = null!;
    private UiRect _tooltipTransform = null!;
    private UIItemBasev2? _currentItemBase;
    /// <summary>
    /// The price is -1 when the slot carries no merchant data, which keeps that case apart from a
    /// price of 0.
    /// </summary>
    private (int ItemID, int Price, ulong Serial) _asked;
    private bool updatingInputFieldValue;
    /// <summary>
    /// Kept from the first step, since ShowForPrice sets the input field back to 1 before
    /// EnterPrice runs.
    /// </summary>
    private int _itemCount;
    /// <summary>
    /// Set together with _lastItemPrice when the player confirms, just before BuyItem is called,
    /// and kept after Close.
    /// </summary>
    private int _lastItemID;
    private int _lastItemPrice;
    private Routine? _countdown;

    /// <summary>Whether OK may be pressed now.</summary>
    public bool CanConfirm => _btnOK.Interactable;

    public static UIMerchantOpenInputController Build() => new UIMerchantOpenInputController().Layout();

    public void ShowForItemCount(UIItemBasev2 slot)
    {
        Present(slot);
        _btnOK.Clicked.Add(EnterItemCount);
        _forItemCount.SetActive(true);
        _inputField.Toggle(true);
        Object.SetActive(true);
        _inputField.SetSilently("1");
        _inputField.Focus();
        _inputField.SelectAll();
        // A countdown cut short by Present leaves OK disabled, so this step has to enable it
        // again.
        SetOK(true);
    }

    public void ShowForPrice(UIItemBasev2 slot, int count)
    {
        Present(slot);
        _btnOK.Clicked.Add(EnterPrice);
        var price = (slot.SpecialObject as MerchantItemData)?.ItemPrice ?? 0;
        // Widened before multiplying, because int would overflow: 3,000 pieces at 1,000,000 make
        // 3,000,000,000, above its limit of 2,147,483,647.
        var total = (long)count * price;
        _txtItemBuy.Text = "[Price: <color=yellow>" + total.Grouped() + "</color> ] Will you buy this item?";
        _forPrice.SetActive(true);
        Object.SetActive(true);
        _inputField.SetSilently("1");
        _itemCount = count;
        // The count is not compared, so buying 5 and then 10 of an item at an unchanged unit price
        // skips the wait the second time.
        if (slot.ItemID == _lastItemID && price == _lastItemPrice)
            (_txtRemaining.Text, _imgFill.FillAmount) = ("0", 0);
        else if (MainPlayer.Instance?.IsKing == true)
            (_txtRemaining.Text, _imgFill.FillAmount) = ("", 0);
        else
        {
            // This branch returns with OK disabled; Countdown enables it at its end.
            SetOK(false);
            _imgFill.FillAmount = 1;
            _countdown = Run(Countdown());
            return;
        }
        SetOK(true);
    }

    public void Close()
    {
        StopCountdown();
        Object.SetActive(false);
    }

    /// <summary>The stand's positions were replaced: a question about a slot whose item changed is dropped.</summary>
    public void StandChanged()
    {
        // Close keeps _currentItemBase, hence the test for an open panel. An item asked about at
        // 500 and now priced 600 closes it; a changed count alone does not, and EnterItemCount
        // reads the stock anew.
        if (
            Object.IsActive
            && _currentItemBase is { } slot
            && (slot.ItemID, (slot.SpecialObject as MerchantItemData)?.ItemPrice ?? -1, slot.iSerial) != _asked
        )
            Close();
    }

    protected override void OnAwake()
    {
        _btnCancel.Clicked.Add(Close);
        _inputField.Changed.Add(OnInputFieldValueChanged);
        _inputField.Submitted.Add(_ => _btnOK.Click());
        _tradeItemBase.OnItemPointerDown += _ => ShowItemTooltip();
    }

    // Its first step counts the frame in which the question opens, so the seconds left read 4 at once, never 5.
    private IEnumerator Countdown()
    {
        var elapsed = 0f;
        while (elapsed < CountdownSeconds)
        {
            elapsed += Time.Delta;
            // After 2.5 seconds the fill is 0.5 and the text 2, as the cast drops the fraction.
            // The clamp keeps the last step, where elapsed may pass 5, from giving a negative
            // fill.
            var fill = Maths.Clamp01(1 - elapsed / CountdownSeconds);
            _imgFill.FillAmount = fill;
            _txtRemaining.Text = ((int)(fill * CountdownSeconds)).Grouped();
            yield return null;
        }
        (_imgFill.FillAmount, _txtRemaining.Text, _countdown) = (0, "0", null);
        SetOK(true);
    }

    private void StopCountdown()
    {
        _countdown?.Stop();
        _countdown = null;
    }

    private void Present(UIItemBasev2 slot)
    {
        StopCountdown();
        _tradeItemBase.SetItemData(slot.ItemID, slot.ItemCount, slot.ItemDuration, serial: slot.iSerial);
        _tradeItemBase.SpecialObject = slot.SpecialObject;
        _currentItemBase = slot;
        // StandChanged builds the same tuple for its comparison, so the two must change together.
        _asked = (slot.ItemID, (slot.SpecialObject as MerchantItemData)?.ItemPrice ?? -1, slot.iSerial);
        _forItemCount.SetActive(false);
        _forPrice.SetActive(false);
        _inputField.Toggle(false);
        _txtError.Text = "";
        // Without this, EnterItemCount would still be attached at the price step and run along
        // with EnterPrice.
        _btnOK.Clicked.Clear();
        ShowItemTooltip();
    }

    private void ShowItemTooltip()
    {
        if (_tradeItemBase.SpecialObject is MerchantItemData data)
            UIItemTooltipController.instance?.Show(
                _tooltipTransform.Transform,
                _tradeItemBase,
                MerchantItemData.PriceLine(data.ItemPrice)
            );
    }

    private void SetOK(bool available) => _btnOK.Interactable = available;

    private void OnInputFieldValueChanged(string text)
    {
        if (updatingInputFieldValue || _currentItemBase is not { } slot)
            return;
        updatingInputFieldValue = true;
        // An empty field counts as 1. With 20 in stock, 35 becomes 20 and 0 becomes 1. The inner
        // Max matters when the stock is 0, since Math.Clamp throws if its upper bound lies below
        // the lower.
        var value = Math.Clamp((text == "" ? "1" : text).Ungrouped(slot.ItemCount), 1, Math.Max(slot.ItemCount, 1));
        _inputField.SetSilently(value.Grouped());
        updatingInputFieldValue = false;
    }

    private void EnterItemCount()
    {
        if (_currentItemBase is not { } slot)
            return;
        var count = _inputField.Text.Ungrouped(-1);
        // The stock may have changed since the typing, so it is checked again; with none left, the
        // 1 that the clamp lets through is refused here, as is the -1 of unreadable text.
        if (count < 1 || count > slot.ItemCount)
            _txtError.Text = "Please Enter Valid Item Count";
        else
            ShowForPrice(slot, count);
    }

    private void EnterPrice()
    {
        if (_currentItemBase is not { } slot)
            return;
        (_lastItemID, _lastItemPrice) = (slot.ItemID, (slot.SpecialObject as MerchantItemData)?.ItemPrice ?? 0);
        UIMerchantOpenController.instance?.BuyItem(slot, _itemCount);
        Close();
        // Present opened the tooltip, and Close does not hide it.
        UIItemTooltipController.instance?.Hide();
    }

    /// <summary>
    /// The ring and the remaining seconds share one place and size, so the number stands inside the
    /// ring.
    /// </summary>
    private UIMerchantOpenInputController Layout() =>
        Kit.Shade(
                "ui_merchant_open_input",
                Kit.Dialog(
                    "panel",
                    Kit.Heading("txt_title", "Buy"),
                    560,
                    Kit.Group("item", Kit.Slot("trade_item").At(Anchors.Center, 0, 0).Bind(out _tradeItemBase))
                        .Height(Kit.SlotSize),
                    Kit.Group(
                            "for_item_count",
                            Kit.Label("txt_item_count", "How many?", alignment: Alignment.Center).Fill()
                        )
                        .Height(48)
                        .BindObject(out _forItemCount),
                    Kit.Group(
                            "for_price",
                            Kit.Paragraph("txt_item_buy", alignment: Alignment.Center)
                                .Fill(new Insets(0, 0, 0, 84))
                                .Bind(out _txtItemBuy),
                            Kit.Filled("img_fill", "kit/ring", ImageFill.Clockwise)
                                .At(Anchors.Bottom, 0, 38, 72, 72)
                                .Bind(out _imgFill),
                            Kit.Label("txt_remaining", size: 30, alignment: Alignment.Center)
                                .Bold()
                                .At(Anchors.Bottom, 0, 38, 72, 72)
                                .Bind(out _txtRemaining)
                        )
                        .Height(170)
                        .BindObject(out _forPrice),
                    Kit.AmountInput().Bind(out _inputField),
                    Kit.ErrorLine().Bind(out _txtError),
                    Kit.OkCancel(out _btnOK, out _btnCancel),
                    Kit.Group("tooltip_place").Unarranged().At(Anchors.Left, -10, 0, 0, 0).Bind(out _tooltipTransform)
                )
            )
            .Add(this)
            .Hidden();
}
