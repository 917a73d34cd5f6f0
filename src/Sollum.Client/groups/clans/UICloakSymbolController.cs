namespace Sollum.Client;

/// <summary>
/// The clan symbol shop: a symbol chosen from a paged list and shown on the preview's cape and on a name plate, with
/// what it requires. It also holds the catalogue of symbols that capes, plates and flags show.
/// </summary>
public sealed partial class UICloakSymbolController : Singleton<UICloakSymbolController>
{
    private const int PerPage = 8;

    private readonly List<UICloakSymbolElement> _elements = [];
    private readonly PageViewer<SymbolData> _pager = new() { PageItemsCount = PerPage };
    private List<SymbolData?> _symbolDatas = [];
    private CloakSceneBehaviour? _stage;
    private TextureImage _picture = null!;
    private Label _txtDescription = null!;
    private NamePlateBehaviour _plate = null!;
    private UIWaitingPanel _waitingPanel = null!;

    public SymbolData? CurrentSelectedSymbolData { get; private set; }

    public string Description => _txtDescription.Text;

    public NamePlateBehaviour PreviewPlate => _plate;

    public SymbolData? GetSymbolData(int id) => _symbolDatas.Find(symbol => symbol?.ID == id);

    /// <summary>The same search, for callers that may run before the catalogue is there.</summary>
    public static SymbolData? SembolBul(int id) =>
        instance?._symbolDatas.Find(symbol => symbol is not null && symbol.ID == id);

    protected override void OnAwake()
    {
        foreach (var element in _elements)
            element.Switched += Switched;
        _pager.OnPageUpdated += ShowPage;
        _pager.Awake([.. _symbolDatas.OfType<SymbolData>()]);
    }

    protected override void OnEnabled()
    {
        _stage.Live()?.Object.Destroy();
        _stage = CloakSceneBehaviour.Build();
        (_picture.Texture, _picture.Enabled) = (_stage.Picture, true);
        _pager.PageReset();
        if (MainPlayer.Instance is { } me)
            _plate.SetUnit(me);
        _txtDescription.Text = "";
    }

    protected override void OnDisabled()
    {
        _stage.Live()?.Object.Destroy();
        _stage = null;
        _picture.Texture = null;
        _waitingPanel.Object.SetActive(false);
    }

    private void ShowPage(List<SymbolData> page)
    {
        foreach (var element in _elements)
            element.Clear();
        foreach (var (element, symbol) in _elements.Zip(page))
        {
            element.SetData(symbol, symbol == CurrentSelectedSymbolData);
            element.Object.SetActive(true);
        }
    }

    private void Switched(UICloakSymbolElement element, bool on)
    {
        if (on)
            Select(element.SymbolData);
        else if (element.SymbolData is { } symbol && symbol == CurrentSelectedSymbolData)
            Select(null);
    }

    /// <summary>Shows a symbol, or none, on the plate and the cape, with what it requires.</summary>
    public void Select(SymbolData? symbol)
    {
        CurrentSelectedSymbolData = symbol;
        _plate.SetClanSymbol(symbol?.Symbol);
        _stage.Live()?.SetSymbol(symbol);
        _txtDescription.Text =
            UICloakController.GradeLine(symbol?.NeedGrade ?? 0) + UICloakController.PriceLine(symbol?.NeedPrice ?? 0);
    }

    /// <summary>Asks before buying a symbol other than the clan's own.</summary>
    public void Purchase()
    {
        if (CurrentSelectedSymbolData is not { } symbol || symbol.ID == MainPlayer.Instance?.ClanSymboldID)
        {
            UIInfoBarController.Write("Select a Symbol".SetColor(new Color(1, 0, 0, 1)));
            return;
        }
        var price = symbol.NeedPrice.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
        UIMessageBoxController
            .Show(
                "Buy Symbol",
                $"Would you like to buy a clan symbol for {price} Coins?\n{price} coins karşılığında bir klan sembolü satın almak ister misin?",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() =>
            {
                _waitingPanel.Object.SetActive(true);
                GameClientController.Send(GameOpcodes.CloakPackets, CAPE_OPCODES.SYMBOL_BUY, symbol.ID);
            });
    }

    /// <summary>A symbol bought closes the shop; a refusal only lifts the wait.</summary>
    public void ReceivedBuyResult(bool success)
    {
        if (success)
            this.GetWindow()!.Close();
        _waitingPanel.Object.SetActive(false);
    }

    public void Close() => this.GetWindow()!.Close();

    [ScenePiece(WindowLayer.CloakSymbol)]
    private Component Layout()
    {
        if (KlanKatalogu.Yukle() is { } catalogue)
            _symbolDatas = catalogue.Semboller;
        var symbols = Kit.Rows(PerPage, _elements, (row, slot) => row.Layout(slot));
        _plate = NamePlateBehaviour.Build();
        _plate.IsCustom = true;
        return Kit.Window(
                "ui_cloak_symbol",
                "Clan Symbols",
                1160,
                860,
                Kit.Row(
                        "body",
                        24,
                        UICloakController.Preview(out _picture),
                        Kit.Column(
                                "choices",
                                8,
                                Kit.Group("plate", _plate.At(Anchors.Bottom, 0, 24)).Height(150),
                                Kit.Grid("symbols", 4, new Vector2(110, 110), 12, symbols).Height(232),
                                _pager.Layout("symbol_pager").Height(52),
                                Kit.Paragraph("txt_description", "", 24).Height(100).Bind(out _txtDescription)
                            )
                            .Width(680)
                    )
                    .Fill(new Insets(28, 96, 28, 110)),
                Kit.Button("btn_purchase", "Buy", ButtonLook.Gold)
                    .At(Anchors.BottomRight, -150, 60, 220, 60)
                    .OnClick(Purchase),
                Kit.Button("btn_cancel", "Close", ButtonLook.Grey)
                    .At(Anchors.BottomLeft, 140, 60, 220, 60)
                    .OnClick(Close),
                UIWaitingPanel.Build().Bind(out _waitingPanel)
            )
            .At(Anchors.Center, 0, 20)
            .Grouped();
    }
}
