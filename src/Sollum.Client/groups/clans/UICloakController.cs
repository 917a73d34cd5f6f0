namespace Sollum.Client;

public enum CAPE_OPCODES
{
    CAPE_BUY,
    CAPE_BUY_RESULT,
    CAPE_UPDATE,
    SYMBOL_BUY,
    SYMBOL_BUY_RESULT,
}

/// <summary>
/// The clan cape shop: a cape and a frame chosen from two paged lists and shown on a copy of the player, with what
/// they require. It also holds the catalogue of capes and frames by which every clan member is dressed.
/// </summary>
public sealed partial class UICloakController : Singleton<UICloakController>
{
    private static readonly Color Met = new(0, 1, 0, 1),
        Unmet = new(1, 0, 0, 1);

    private List<CloakData?> _cloaks = [];
    private List<CloakFrameData?> _cloakFrames = [];
    private CloakSceneBehaviour? _stage;

    public IReadOnlyList<CloakData?> Cloaks => _cloaks;
    public IReadOnlyList<CloakFrameData?> CloakFrames => _cloakFrames;

    public CloakData? CurrentSelectedCloakData { get; private set; }

    public CloakFrameData? CurrentSelectedCloakFrameData { get; private set; }

    public CloakSceneBehaviour? Stage => _stage.Live();

    public string Description => _txtDescription.Text;

    public CloakData? GetCloakData(int capeId) => _cloaks.Find(cape => cape is not null && cape.CloakID == capeId);

    public CloakFrameData? GetCloakFrameData(int frameId) =>
        _cloakFrames.Find(frame => frame is not null && frame.FrameID == frameId);

    protected override void OnAwake()
    {
        _btnBuy.Clicked.Add(Buy);
        MakeAnimationButton();
        foreach (var element in _cloakElements)
            element.Switched += CapeSwitched;
        foreach (var element in _frameElements)
            element.Switched += FrameSwitched;
        _capePager.OnPageUpdated += ShowCapes;
        _framePager.OnPageUpdated += ShowFrames;
        _capePager.Awake([.. _cloaks.OfType<CloakData>()]);
        _framePager.Awake([.. _cloakFrames.OfType<CloakFrameData>()]);
    }

    protected override void OnEnabled()
    {
        _stage.Live()?.Object.Destroy();
        _stage = CloakSceneBehaviour.Build();
        (_picture.Texture, _picture.Enabled) = (_stage.Picture, true);
        _txtDescription.Text = "";
        var me = MainPlayer.Instance;
        CurrentSelectedCloakData = me is null ? null : GetCloakData(me.CapeID);
        CurrentSelectedCloakFrameData = me is null ? null : GetCloakFrameData(me.CapeFrameID);
        _capePager.PageRefresh();
        _framePager.PageRefresh();
        UpdateCape();
    }

    protected override void OnDisabled()
    {
        _stage.Live()?.Object.Destroy();
        _stage = null;
        _picture.Texture = null;
        _waitingPanel.Object.SetActive(false);
    }

    public void SetCurrentCape(CloakData? cape)
    {
        CurrentSelectedCloakData = cape;
        UpdateCape();
    }

    public void SetCurrentFrameData(CloakFrameData? frame)
    {
        CurrentSelectedCloakFrameData = frame;
        UpdateCape();
    }

    public void Cancel() => this.GetWindow()!.Close();

    public void ReceivedCloakPackets(PacketReader pkt)
    {
        var sub = (CAPE_OPCODES)pkt.ReadInt();
        switch (sub)
        {
            case CAPE_OPCODES.CAPE_BUY_RESULT:
                ReceivedBuyResult(pkt.ReadBool());
                break;
            case CAPE_OPCODES.SYMBOL_BUY or CAPE_OPCODES.SYMBOL_BUY_RESULT:
                UICloakSymbolController.instance?.ReceivedBuyResult(pkt.ReadBool());
                break;
        }
    }

    /// <summary>Sends the chosen cape and frame, -1 for either not chosen; the server checks what they require.</summary>
    public void Buy()
    {
        _waitingPanel.Object.SetActive(true);
        GameClientController.Send(
            GameOpcodes.CloakPackets,
            CAPE_OPCODES.CAPE_BUY,
            CurrentSelectedCloakData?.CloakID ?? -1,
            CurrentSelectedCloakFrameData?.FrameID ?? -1
        );
    }

    private void ReceivedBuyResult(bool success)
    {
        _waitingPanel.Object.SetActive(false);
        UIMessageBoxController
            .Show("Cape Buy Result", success ? "Success" : "Failed", MessageBoxType.Ok)
            ?.ToggleRaycastTarget(true, closeOnClick: true);
    }

    private void ShowCapes(List<CloakData> page)
    {
        foreach (var element in _cloakElements)
            element.Object.SetActive(false);
        foreach (var (element, cape) in _cloakElements.Zip(page))
        {
            element.SetData(cape);
            element.Object.SetActive(true);
        }
    }

    private void ShowFrames(List<CloakFrameData> page)
    {
        foreach (var element in _frameElements)
            element.Object.SetActive(false);
        foreach (var (element, frame) in _frameElements.Zip(page))
        {
            element.SetData(frame, frame == CurrentSelectedCloakFrameData);
            element.Object.SetActive(true);
        }
    }

    private void CapeSwitched(UICloakElement element, bool on)
    {
        if (on)
            SetCurrentCape(element.CloakData);
        else if (element.CloakData == CurrentSelectedCloakData)
            SetCurrentCape(null);
    }

    private void FrameSwitched(UICloakFrameElement element, bool on)
    {
        if (on)
            SetCurrentFrameData(element.CurrentCloakFrameData);
        else if (element.CurrentCloakFrameData == CurrentSelectedCloakFrameData)
            SetCurrentFrameData(null);
    }

    /// <summary>Dresses the preview, and lists what the choice requires, green where the player meets it.</summary>
    private void UpdateCape()
    {
        if (_stage.Live() is not { } stage)
            return;
        if (stage.SetCape(CurrentSelectedCloakData, CurrentSelectedCloakFrameData) is { } cape)
        {
            // The clan's own symbol stays on whichever cape is tried on.
            cape.SetSymbol(UICloakSymbolController.SembolBul(MainPlayer.Instance?.ClanSymboldID ?? 0)?.Symbol);
            cape.HideSelfCapeFX = true;
            cape.CheckFxVisibility();
        }
        var (chosen, frame) = (CurrentSelectedCloakData, CurrentSelectedCloakFrameData);
        var text = "";
        var grade = Math.Max(chosen?.NeedGrade ?? 0, 0);
        text += GradeLine(grade);
        if (chosen is { NeedDonatedLoyalty: not 0 and var points })
            text += "Need Donated Points : " + points.ToString("N0", GameDatas.DefaultCultureInfo) + "\n";
        text += PriceLine((chosen?.NeedPrice ?? 0) + (frame?.NeedPrice ?? 0));
        _txtDescription.Text = text;
    }

    /// <summary>The grade line of a requirement; none for grade 0 or a grade with no row.</summary>
    internal static string GradeLine(int grade) =>
        grade != 0 && UIClanPanelController.instance?.GetClanGradeData(grade) is { } row
            ? "Need Grade : " + row.GradeName.SetColor(UIClanPanelController.IsValidGrade(grade) ? Met : Unmet) + "\n"
            : "";

    internal static string PriceLine(int price) =>
        price != 0
            ? "Need Price : "
                + price
                    .ToString("N0", GameDatas.DefaultCultureInfo)
                    .SetColor(MainPlayer.Instance?.HasCoins(price) == true ? Met : Unmet)
                + "\n"
            : "";
}
