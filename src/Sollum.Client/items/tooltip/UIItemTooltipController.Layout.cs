/*
 * Builds the tooltip's object tree once and leaves its labels, images, buttons and item slot in
 * fields that the rest of the class writes to. BuildPanel stacks header, stat column, texts and
 * button row, and the Bind calls fill the fields as the tree is made, so Describe and the button
 * methods depend on it having run. The panel starts hidden; Open fills it for an item and then
 * activates it.
 */
namespace Sollum.Client;

public sealed partial class UIItemTooltipController
{
    /// <summary>
    /// The stat labels are made once and reused for every item. Describe puts line n in label n, so
    /// a line past this count has no label to appear in.
    /// </summary>
    private const int StatLines = 22;
    private const float LineSize = 21;

    private readonly List<Label> _txtStats = [];
    /// <summary>
    /// Filled in build order: index 0 is the divider below the header, index 1 the one below the
    /// stats, which Describe hides together with them.
    /// </summary>
    private readonly List<Image> _imgLines = [];
    private readonly List<BtnActionData> _btnActions = [];
    /// <summary>
    /// BackgroundOf returns an index into this list, so the order of the looks in BuildPanel and
    /// the numbers there must change together: "plain" is 0, "store" is 5.
    /// </summary>
    private readonly List<Sprite?> _itemBgSprites = [];
    private Label _txtItemName = null!,
        _txtItemGrade = null!,
        _txtDescription = null!,
        _txtCustomMessage = null!,
        _txtCustom = null!;
    private BtnActionData _btnEquip = null!,
        _btnRemove = null!,
        _btnUnEquip = null!,
        _btnExchange = null!,
        _btnUseSelf = null!,
        _btnUseTarget = null!,
        _btnCustom = null!;
    private Image _imgItemBG = null!;
    private UIItemBasev2 _itemBase = null!;
    private SceneObject _stats = null!;

    [ScenePiece(ScreenLayer.ItemTooltip)]
    private Component BuildPanel()
    {
        _itemBgSprites.AddRange(
            new[] { "plain", "middle", "high", "unique", "scroll", "store" }.Select(look =>
                Kit.Sprite("items/glow_" + look)
            )
        );
        // The width is fixed and the height follows the content, so Place flushes the layout
        // before it measures the panel.
        return Kit.Column(
                "ui_item_tooltip",
                8,
                Kit.Image("shadow", "kit/shadow").Fill(-22).Unarranged(),
                Kit.Panel("frame", "kit/tooltip").Fill().Unarranged(),
                Kit.Image("ItemBG", null).Along(Edge.Top, 130, 5).Unarranged().Bind(out _imgItemBG),
                Header(),
                Kit.Divider().BindTo(_imgLines),
                Kit.Column(
                        "stats",
                        1,
                        [
                            .. Enumerable
                                .Range(0, StatLines)
                                .Select(_ => Kit.Paragraph("txt_stat", size: LineSize).BindTo(_txtStats)),
                        ]
                    )
                    .BindObject(out _stats),
                Kit.Divider().BindTo(_imgLines),
                Kit.Paragraph("txt_description", size: LineSize, alignment: Alignment.Top).Bind(out _txtDescription),
                Kit.Paragraph("txt_custom_message", size: LineSize, alignment: Alignment.Top)
                    .Colored(Kit.Gold)
                    .Bind(out _txtCustomMessage),
                Buttons()
            )
            .At(Anchors.TopRight, 0, 0)
            .Width(460)
            .Padded(new Insets(22, 18, 22, 16))
            .With(new ContentFitter { Vertical = ContentFit.Preferred })
            .With(new Canvas { OwnSorting = true, SortOrder = 500 })
            .Hidden();
    }

    /// <summary>
    /// The close button calls Hide and not SetDefaultParent, so a delayed request that is still
    /// waiting is dropped too.
    /// </summary>
    private UiRect Header() =>
        Kit.Group(
                "header",
                Kit.Slot("ItemBase", 76).At(Anchors.Left, 0, 0).Bind(out _itemBase),
                Kit.Label("txt_item_name", size: 26).Bold().At(Anchors.TopLeft, 88, -2, 288, 42).Bind(out _txtItemName),
                Kit.Label("txt_item_grade", size: LineSize)
                    .At(Anchors.BottomLeft, 88, 4, 328, 30)
                    .Bind(out _txtItemGrade),
                Kit.CloseButton(42).At(Anchors.TopRight, 6, 4).OnClick(Hide)
            )
            .Height(78);

    /// <summary>
    /// Open hides all of these, so a caller must offer its buttons after the panel has opened. The
    /// custom button has no caption of its own; ShowCustomButton writes one through _txtCustom.
    /// </summary>
    private RowLayout Buttons() =>
        Kit.Row(
            "buttons",
            8,
            ActionButton("btn_equip", "Equip", ButtonLook.Gold, out _btnEquip),
            ActionButton("btn_remove", "Remove", ButtonLook.Red, out _btnRemove),
            ActionButton("btn_unequip", "Unequip", ButtonLook.Plain, out _btnUnEquip),
            ActionButton("btn_exchange", "Exchange", ButtonLook.Blue, out _btnExchange),
            ActionButton("btn_use_self", "Use", ButtonLook.Green, out _btnUseSelf),
            ActionButton("btn_use_target", "On Friend", ButtonLook.Blue, out _btnUseTarget),
            ActionButton("btn_custom", "", ButtonLook.Plain, out _btnCustom)
                .Set(button => _txtCustom = button.Caption())
        );

    private Button ActionButton(string name, string caption, ButtonLook look, out BtnActionData action)
    {
        var button = Kit.Button(name, caption, look).Height(52).GrowWide();
        // OnAwake wires the click listeners and HideAllButtons hides by this list, so a button
        // left out of it would neither run its action nor disappear for the next item.
        _btnActions.Add(action = new BtnActionData(button));
        return button;
    }
}
