/*
 * Builds three panels of the store: one to buy a single entry, one to show and buy a bundle, and
 * one to report the outcome. Each has a Layout that creates its controls, binds them to fields and
 * leaves the panel hidden, so Layout must run before the panel is filled. A purchase raises the
 * store controller's waiting panel and sends a request under the same game opcode. The reply
 * arrives in UIPowerUpStoreController, which lowers that panel and calls Show on the result box.
 */
namespace Sollum.Client;

/// <summary>The first store's box for buying one entry, 1 to 10 units.</summary>
public sealed class UIPusItemBuyMessageBox : Singleton<UIPusItemBuyMessageBox>
{
    private UIItemBasev2 _pusItemElement = null!;
    private Label _txtItemCount = null!,
        _txtDescription = null!,
        _txtPrice = null!;
    /// <summary>
    /// Stays from 1 to MostUnits: ShowMessageBox resets it to 1, and Increase and Decrease clamp
    /// it.
    /// </summary>
    private int _currentCount = 1;
    private PusItemData? _data;

    protected override void OnAwake() { }

    /// <summary>
    /// Copies the entry out of the row, so the box keeps its own choice if the row is filled with
    /// something else later. A row without data leaves the box as it was.
    /// </summary>
    public void ShowMessageBox(UIPusItemElement row)
    {
        if (row.PusItemData is not { } data)
            return;
        (_data, _currentCount) = (data, 1);
        _pusItemElement.SpecialObject = data;
        _pusItemElement.SetItemData(data.ItemID, data.ItemCount, data.ItemDuration);
        // Converts days to hours: 7 days give 168.
        _pusItemElement.ItemHour = data.ItemDay * 24;
        _txtDescription.Text = data.strDescription;
        Write();
        Object.SetActive(true);
    }

    /// <summary>
    /// Refreshes the count and the total after each change. The price is widened to long before the
    /// multiplication, because 10 units at 500,000,000 make 5,000,000,000, more than an int can
    /// hold. Without an entry the total is 0.
    /// </summary>
    private void Write()
    {
        _txtItemCount.Text = $"{_currentCount}";
        _txtPrice.Text = ((long)(_data?.Price ?? 0) * _currentCount).Grouped();
    }

    public void Increase()
    {
        // Shares its limit with the basket rows, so one entry has the same maximum by either
        // route. At the limit a press changes nothing.
        _currentCount = Math.Min(_currentCount + 1, UIPusBasketItemElement.MostUnits);
        Write();
    }

    public void Decrease()
    {
        _currentCount = Math.Max(_currentCount - 1, 1);
        Write();
    }

    /// <summary>
    /// Sends the chosen entry and closes the box at once, without waiting for the answer. The
    /// waiting panel covers the time until ReceivedBuyResult lowers it and shows the outcome.
    /// </summary>
    public void Purchase()
    {
        if (_data is null)
            return;
        UIPowerUpStoreController.instance?.PusWaitingPanel.SetActive(true);
        // The order is part of the protocol: sub-opcode, entry ID, then the count as one byte. The
        // cast loses nothing, as the count is at most 10. No price is sent.
        GameClientController.Send(GameOpcodes.PusPackets, PUS_OPCODES.PUS_ITEM_BUY, _data.ID, (byte)_currentCount);
        Object.SetActive(false);
    }

    public void Cancel() => Object.SetActive(false);

    public Component Layout() =>
        Kit.Shade(
                "pus_buy_box",
                Kit.Dialog(
                        "panel",
                        Kit.Heading("txt_title", "Buy"),
                        560,
                        Kit.Slot().Bind(out _pusItemElement),
                        Kit.Paragraph("txt_description", "", 22).Bind(out _txtDescription),
                        Kit.Row(
                            "count",
                            Kit.Gap,
                            Kit.IconButton("btn_decrease", "mh_eksi", 52).OnClick(Decrease),
                            Kit.Label("txt_count", "1", 26, Alignment.Center)
                                .Bold()
                                .Sized(80, 52)
                                .Bind(out _txtItemCount),
                            Kit.IconButton("btn_increase", "mh_arti", 52).OnClick(Increase)
                        ),
                        Kit.Row(
                            "price",
                            Kit.Gap,
                            Kit.Icon("img_cash", 36, "pus_sikke"),
                            Kit.Label("txt_price", "", 28).Colored(Kit.Gold).Bold().Sized(220, 44).Bind(out _txtPrice)
                        ),
                        Kit.Row(
                            "buttons",
                            20,
                            Kit.Button("btn_purchase", "Purchase").OnClick(Purchase),
                            Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).OnClick(Cancel)
                        )
                    )
                    .At(Anchors.Center, 0, 0)
            )
            .Add(this)
            .Hidden();
}

/// <summary>The first store's bundle: its items, its price and what they would cost apart.</summary>
public sealed class UIPusBundleController : Singleton<UIPusBundleController>
{
    /// <summary>
    /// The number of slots that Layout creates, and so the most items of a bundle that can be seen.
    /// </summary>
    private const int Slots = 6;

    /// <summary>
    /// Filled by BindTo while Layout builds the grid, in the order in which the slots stand.
    /// </summary>
    private readonly List<UIItemBasev2> _pusBundleItemDatas = [];
    private Label _txtBundleName = null!,
        _txtPrice = null!,
        _txtOriginalPrice = null!;

    /// <summary>
    /// Holds the default value until the first SetBundle, which is also what makes the panel
    /// visible.
    /// </summary>
    public PusBundleData PusBundleData { get; private set; }

    protected override void OnAwake()
    {
        foreach (var slot in _pusBundleItemDatas)
            slot.ShowTooltipOnPointerDown();
    }

    public void SetBundle(PusBundleData bundle)
    {
        PusBundleData = bundle;
        (_txtBundleName.Text, _txtPrice.Text, _txtOriginalPrice.Text) = (
            bundle.Name,
            ((long)bundle.Price).Grouped(),
            ((long)bundle.OriginalPrice).Grouped()
        );
        // Goes over the slots, not the items, so that slots left from a larger bundle are hidden.
        // A bundle of 4 fills slots 0 to 3 and hides 4 and 5; one of 8 shows only its first 6.
        for (var i = 0; i < _pusBundleItemDatas.Count; i++)
        {
            var slot = _pusBundleItemDatas[i];
            slot.Object.SetActive(i < bundle.PusBundleItems.Count);
            if (i >= bundle.PusBundleItems.Count)
                continue;
            var item = bundle.PusBundleItems[i];
            slot.SetItemData(item.ItemID, item.ItemCount, item.ItemDuration);
            slot.ItemHour = item.ItemDay * 24;
        }
        Object.SetActive(true);
    }

    /// <summary>
    /// Asks for confirmation first, and sends the request only when the message box runs the
    /// callback.
    /// </summary>
    public void Purchase()
    {
        // Takes the names from the visible slots. The check for activity matters because a hidden
        // slot is not cleared and may still hold an item of an earlier bundle.
        var names = string.Join(
            ",",
            _pusBundleItemDatas
                .Where(slot => slot.Object.IsActiveSelf && slot.ItemData is not null)
                .Select(slot => slot.ItemData!.Name)
        );
        // Copied to a local so that the callback buys the bundle whose names and price were shown,
        // even if SetBundle has replaced PusBundleData by then.
        var id = PusBundleData.ID;
        UIItemListMessageBox.instance?.Show(
            "Bundle Buy",
            names,
            PusBundleData.Price,
            () =>
            {
                UIPowerUpStoreController.instance?.PusWaitingPanel.SetActive(true);
                GameClientController.Send(GameOpcodes.PusPackets, PUS_OPCODES.PUS_BUNDLE_BUY, id);
            }
        );
    }

    /// <summary>
    /// The slots are created as arguments, so the list is full before Add attaches this component,
    /// and OnAwake can then go through it.
    /// </summary>
    public Component Layout() =>
        Kit.Column(
                "pus_bundle",
                16,
                Kit.Heading("txt_bundle_name", "", 32).Height(48).Bind(out _txtBundleName),
                Kit.Grid(
                        "items",
                        Slots,
                        new Vector2(Kit.SlotSize),
                        8,
                        [.. Enumerable.Range(0, Slots).Select(_ => Kit.Slot().BindTo(_pusBundleItemDatas))]
                    )
                    .Height(Kit.SlotSize),
                Kit.Row(
                    "prices",
                    Kit.Gap,
                    Kit.Label("txt_was", "Apart:", 22).Sized(90, 36),
                    Kit.Label("txt_original_price", "", 22)
                        .Colored(Kit.Muted)
                        .Sized(160, 36)
                        .Bind(out _txtOriginalPrice),
                    Kit.Label("txt_now", "Bundle:", 22).Sized(100, 36),
                    Kit.Icon("img_cash", 32, "pus_sikke"),
                    Kit.Label("txt_price", "", 26).Bold().Colored(Kit.Gold).Sized(160, 36).Bind(out _txtPrice)
                ),
                Kit.Button("btn_purchase", "Purchase").OnClick(Purchase)
            )
            .Fill(new Insets(0, 0, 0, 120))
            .Add(this)
            .Hidden();
}

/// <summary>The first store's result: green on success, red otherwise.</summary>
public sealed class UIPusBuyResultMessageBox : Singleton<UIPusBuyResultMessageBox>
{
    private static readonly Color _colorRed = Color.FromBytes(150, 40, 36);
    private static readonly Color _colorGreen = Color.FromBytes(40, 120, 60);

    private Label _txtMessage = null!;
    private Image _imgBG = null!;

    protected override void OnAwake() { }

    /// <summary>
    /// Can be called again while the box is open: colour and text are replaced and the growth
    /// starts over from nothing.
    /// </summary>
    public void Show(string message, bool red)
    {
        (_imgBG.Color, _txtMessage.Text) = (red ? _colorRed : _colorGreen, message);
        // Ends a shrink that OK may have started, since it would pull against the growth and hide
        // the box on completing.
        ElAnim.Durdur(Transform);
        Transform.LocalScale = Vector3.Zero;
        Object.SetActive(true);
        ElAnim.Olcek(Transform, Vector3.One, 0.25f).SetEase(EgriTuru.Linear);
    }

    /// <summary>
    /// Deactivates the box only once the shrink is complete, as doing so at once would hide the
    /// animation.
    /// </summary>
    public void OK()
    {
        ElAnim.Durdur(Transform);
        ElAnim.Olcek(Transform, Vector3.Zero, 0.25f).SetEase(EgriTuru.Linear).OnComplete(() => Object.SetActive(false));
    }

    /// <summary>
    /// The background sheet is built white because Show gives it its colour for each result.
    /// </summary>
    public Component Layout() =>
        Kit.Panel(
                "pus_result",
                "mh_kutu",
                Kit.Sheet("bg", Color.White).Fill(6).Bind(out _imgBG),
                Kit.Heading("txt_message", "", 32)
                    .Colored(Color.White)
                    .At(Anchors.Center, 0, 30, 440, 50)
                    .Bind(out _txtMessage),
                Kit.Button("btn_ok", "OK").At(Anchors.Center, 0, -50, 180, 56).OnClick(OK)
            )
            .At(Anchors.Center, 0, 0, 500, 220)
            .Add(this)
            .Hidden();
}
