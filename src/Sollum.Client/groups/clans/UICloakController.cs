namespace Sollum.Client;

/// <summary>The clan cape shop, which holds the catalogue of capes and frames that dresses every clan member.</summary>
public sealed class UICloakController : Singleton<UICloakController>
{
    private List<CloakData?> _cloaks = [];
    private List<CloakFrameData?> _cloakFrames = [];

    public IReadOnlyList<CloakData?> Cloaks => _cloaks;
    public IReadOnlyList<CloakFrameData?> CloakFrames => _cloakFrames;

    public CloakData? GetCloakData(int capeId) => _cloaks.Find(cape => cape?.CloakID == capeId);

    public CloakFrameData? GetCloakFrameData(int frameId) => _cloakFrames.Find(frame => frame?.FrameID == frameId);

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.ClanCapes)]
    private Component Layout()
    {
        if (KlanKatalogu.Yukle() is { } catalogue)
            (_cloaks, _cloakFrames) = (catalogue.Pelerinler, catalogue.Cerceveler);
        return Kit.Holder("UICloakController");
    }
}
