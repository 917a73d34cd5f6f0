/*
 * Runs the two questions of a purchase in one panel, with Show choosing which block is visible.
 * For a stack, the first OK runs a callback that reads GetLastCount and calls Show again for the
 * price; for a single unit the price comes at once. The price question starts a countdown on the
 * waiting bar, whose end unlocks the approval field, and CheckOk then decides whether OK opens.
 * The panel sends nothing itself: the callback given to Show does that.
 */
namespace Sollum.Client;

/// <summary>
/// Asks how many of a listing to buy, and then has the player confirm the total: OK opens only after ten seconds and
/// once "approve" is typed.
/// </summary>
public sealed class UIActionHouseItemBuyPanelController : Singleton<UIActionHouseItemBuyPanelController>
{
    private const float WaitSeconds = 10;
    private const string ApproveWord = "approve";

    private SceneObject _forPrice = null!,
        _forCount = null!;
    private InputField _countInput = null!,
        _inputApprove = null!;
    private Label _txtPrice = null!,
        _txtWaitinSecond = null!;
    private Image _waitingPanel = null!;
    private UIItemBasev2 _itemBase = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;
    /// <summary>
    /// Upper limit for the typed count; Show replaces it with the size of the listing.
    /// </summary>
    private int _maxItemCount = 9999;
    /// <summary>
    /// True once the countdown of the current price question has run out; AskPrice resets it.
    /// </summary>
    private bool _timedCompleted;
    /// <summary>
    /// Set while CountEdited rewrites its own field, so that a nested change notice returns at
    /// once.
    /// </summary>
    private bool updatingInputFieldValue;

    /// <summary>Runs when OK is pressed, after the panel has hidden.</summary>
    public Action? Ok { get; private set; }

    /// <param name="forPrice">Asks to confirm the price of <paramref name="count"/> units; otherwise asks for a count.</param>
    public void Show(ActionHouseItemData row, bool forPrice, Action ok, int count)
    {
        // Resets the field for the next purchase. A count chosen earlier must therefore be read
        // before Show is called again; the price question gets it as an argument.
        _countInput.SetSilently("1");
        _forPrice.SetActive(forPrice);
        _forCount.SetActive(!forPrice);
        Ok = ok;
        _maxItemCount = row.ItemCount;
        _itemBase.SetItemData(row.ItemID, row.ItemCount, row.ItemDuration);
        Object.SetActive(true);
        _itemBase.ShowTooltip();
        // Beside the slot the card would hide the question; it stands beside the whole panel instead.
        if (Object.FindDeep("panel") is { } panel)
            UIItemTooltipController.instance?.SetPositionByPivotRight(panel.Rect);
        // OK is shared by both questions. The count question has to enable it again, since an
        // earlier price question may have left it locked.
        if (forPrice)
            AskPrice(row, count);
        else
            _btnOK.Interactable = true;
    }

    /// <summary>The count typed, without its separators.</summary>
    public int GetLastCount() => _countInput.Text.WithoutGroupMarks().ToInt();

    public void OK()
    {
        // Hiding comes first because the callback may call Show for the price question; hiding
        // afterwards would close that question at once.
        Hide();
        Ok?.Invoke();
    }

    public void Cancel() => Hide();

    private void Hide()
    {
        Object.SetActive(false);
        UIItemTooltipController.instance?.Hide();
    }

    private void AskPrice(ActionHouseItemData row, int count)
    {
        _inputApprove.SetSilently("");
        _inputApprove.Interactable = false;
        _btnOK.Interactable = false;
        _timedCompleted = false;
        // Comes before the refill, so that a countdown left by an earlier question cannot drain
        // this bar or unlock the approval early.
        ElAnim.Durdur(_waitingPanel);
        _waitingPanel.FillAmount = 1;
        // Writes the full time now, so the label does not keep an old value until the first
        // animation update.
        ShowSeconds();
        ElAnim
            .Doluluk(_waitingPanel, 0, WaitSeconds)
            .SetEase(EgriTuru.Linear)
            .OnUpdate(ShowSeconds)
            .OnComplete(() =>
            {
                _timedCompleted = true;
                _inputApprove.Interactable = true;
                CheckOk();
            });
        // The listing's price is per unit: 20 units at 1,500 make 30,000. Price type 0 is worded
        // as coins, any other as cash.
        var total = row.Price * count;
        _txtPrice.Text =
            row.PriceType == 0
                ? $"[Price:<color=yellow> {total.Grouped()} Coins. </color>] Will you buy this item?"
                    + UIActionHouseController.AddGBPrice(total)
                : $"[Price:<color=red> {total.Grouped()} Cash. </color>] Will you buy this item?";
    }

    /// <summary>
    /// The bar falls evenly from 1 to 0, so its fill times WaitSeconds is the time left. The cast
    /// drops the fraction: a fill of 0.57 shows 5.
    /// </summary>
    private void ShowSeconds() => _txtWaitinSecond.Text = $"{(int)(_waitingPanel.FillAmount * WaitSeconds)} Second(s)";

    /// <summary>
    /// Runs at the end of the countdown and on each edit of the approval field. Case is ignored but
    /// spaces are not trimmed: "Approve" passes, "approve " does not.
    /// </summary>
    private void CheckOk() =>
        _btnOK.Interactable = _timedCompleted && _inputApprove.Text.ToLowerInvariant() == ApproveWord;

    private void CountEdited(string text)
    {
        if (updatingInputFieldValue)
            return;
        updatingInputFieldValue = true;
        // Text that is no number, an emptied field too, stands for the most there is.
        var value = text.WithoutGroupMarks().ToInt(_maxItemCount);
        // With 50 on offer, "0" becomes 1 and "80" becomes 50. The inner Max keeps the upper bound
        // at 1 or more, because Math.Clamp throws when the minimum exceeds the maximum.
        _countInput.SetSilently(Math.Clamp(value, 1, Math.Max(_maxItemCount, 1)).Grouped());
        updatingInputFieldValue = false;
    }

    protected override void OnAwake()
    {
        _inputApprove.Changed.Add(_ => CheckOk());
        _countInput.Changed.Add(CountEdited);
    }

    /// <summary>
    /// Both question blocks are built into one window and bound to _forCount and _forPrice, which
    /// Show switches between.
    /// </summary>
    [ScenePiece(WindowLayer.AuctionBuy)]
    private Component Layout() =>
        AuctionQuestion.Build(
            this,
            "ui_auction_buy",
            "Buy",
            720,
            OK,
            Cancel,
            out _btnOK,
            out _btnCancel,
            Kit.Row("item", 0, Kit.Slot("item_base").Bind(out _itemBase)),
            AuctionQuestion.ForCount("How many will you buy?", out _countInput, out _forCount),
            Kit.Column(
                    "for_price",
                    12,
                    Kit.Paragraph("txt_price", alignment: Alignment.Center).Bind(out _txtPrice),
                    Kit.Bar("waiting", "kit/bar_gold", out _waitingPanel).Width(640),
                    Kit.Label("txt_waiting_second", "", 24, Alignment.Center).Bind(out _txtWaitinSecond),
                    Kit.Input(placeholder: "Type \"approve\"", limit: 16).Bind(out _inputApprove)
                )
                .BindObject(out _forPrice)
        );
}
