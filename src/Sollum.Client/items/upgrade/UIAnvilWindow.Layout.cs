namespace Sollum.Client;

public abstract partial class UIAnvilWindow<T>
{
    protected const float ForgeWidth = 560;
    protected const float ForgeHeight = 2 * UpgradeCovers.OpenOffset;

    protected List<UIItemBasev2> _inventoryItems = null!;
    protected UIInventoryItemsLoader _mirror = null!;
    protected UIItemBasev2 _resultItemBase = null!;
    protected Button _btnOK = null!,
        _btnCancel = null!,
        _btnPreview = null!,
        _btnResultItem = null!;
    protected Label _txtNeedCoins = null!,
        _txtUpgradeRate = null!;
    protected UpgradeCovers _covers = null!;
    protected UiRect _messageboxParent = null!;
    protected ItemCarrier _carrier = null!;

    /// <summary>
    /// The window: the forge's column beside the bag's mirror, with a layer for the forge's boxes. A forge that keeps
    /// its own coin label passes it as <paramref name="coins"/>, under the bag, where the mirror's own would stand.
    /// </summary>
    protected UIWindow AnvilWindow(string name, string title, Func<ColumnLayout> forge, Component? coins = null)
    {
        _mirror = UIInventoryItemsLoader.Build(showsCoins: coins is null);
        _inventoryItems = _mirror.ItemList;
        return Kit.Window(
                name,
                title,
                1320,
                720,
                Kit.BesideBag(forge(), _mirror, "bag", coins is null ? [] : [coins]),
                Kit.Group("messagebox_parent").Fill().Bind(out _messageboxParent),
                // Only a last piece leaves its bag slot bare while it is carried; a stack still shows what is left.
                Kit.Carrier("imgDragging")
                    .Set(carrier => (carrier.HidesTooltip, carrier.HidesUpTo) = (true, 1))
                    .Bind(out _carrier)
            )
            .At(Anchors.Center, 0, 40)
            // The anvil's button gives way while a window of its shows, and comes back when that closes.
            .Set(window => window.HideCustomButtonOnVisible = true)
            .Grouped()
            .ServiceWindow();
    }

    /// <summary>
    /// The forge's column: its heading, the panel where the pieces go (<paramref name="pieces"/>, then the arrow at
    /// <paramref name="arrowX"/>, the result and the covers), the quote, the buttons and a hint.
    /// </summary>
    protected ColumnLayout ForgeColumn(
        string heading,
        string hint,
        float arrowX,
        Component[] pieces,
        float coversFrom = UpgradeCovers.OpenOffset
    )
    {
        var forge = Kit.Panel(
                "forge",
                "mh_kutu",
                [
                    .. pieces,
                    Kit.Image("arrow", "mh_ok_sag").At(Anchors.Center, arrowX, 0, 64, 64),
                    Kit.Slot("result_item").At(Anchors.Center, 170, 0).Bind(out _resultItemBase),
                    // A bright frame over the new item: pressing it takes the item back into the bag's view.
                    Kit.IconButton("btn_result", "kit/slot_selected", Kit.SlotSize + 12)
                        .At(Anchors.Center, 170, 0)
                        .OnClick(ResultItemClicked)
                        .Hidden()
                        .Bind(out _btnResultItem),
                    Kit.Label("txt_result", "Result", 22, Alignment.Center)
                        .Colored(Kit.Muted)
                        .At(Anchors.Center, 170, -64, 160, 30),
                    UpgradeCovers.Build(ForgeWidth, ForgeHeight, out _covers, coversFrom).At(Anchors.Center, 0, 0),
                ]
            )
            .Sized(ForgeWidth, ForgeHeight);
        OnForgeBuilt(forge);
        return Kit.Column(
            "anvil",
            14,
            Kit.Heading("txt_anvil", heading, 28).Height(40),
            forge,
            Quote("rate", "Success rate", out _txtUpgradeRate),
            Quote("price", "Price", out _txtNeedCoins),
            Kit.Row(
                "buttons",
                Kit.Gap,
                Kit.Button("btn_preview", "Preview").Sized(170, 60).OnClick(Preview).Bind(out _btnPreview),
                Kit.Button("btn_ok", "Upgrade", ButtonLook.Gold).Sized(190, 60).OnClick(OK).Bind(out _btnOK),
                Kit.Button("btn_cancel", "Cancel").Sized(170, 60).OnClick(CancelClicked).Bind(out _btnCancel)
            ),
            Kit.Label("txt_hint", hint, 22, Alignment.Center).Colored(Kit.Muted).Height(40)
        );
    }

    /// <summary>Lets a forge add to its panel once it is built.</summary>
    protected virtual void OnForgeBuilt(Image forge) { }

    /// <summary>Asks for the upgrade, after a question.</summary>
    public abstract void OK();

    /// <summary>A line of the quote: what it is, and the server's figure.</summary>
    private static RowLayout Quote(string name, string caption, out Label value) =>
        Kit.Row(
                name,
                Kit.Gap,
                Kit.Label("txt_caption", caption, 26).Colored(Kit.Muted).GrowWide(),
                Kit.Label("txt_value", "-", 28, Alignment.Right).Bold().Colored(Kit.Gold).Width(220).Bind(out value)
            )
            .Sized(ForgeWidth, 40);
}
