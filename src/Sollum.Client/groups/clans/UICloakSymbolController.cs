namespace Sollum.Client;

/// <summary>The clan symbol shop, which holds the catalogue of symbols that capes, plates and flags show.</summary>
public sealed class UICloakSymbolController : Singleton<UICloakSymbolController>
{
    private List<SymbolData?> _symbolDatas = [];

    public SymbolData? GetSymbolData(int id) => _symbolDatas.Find(symbol => symbol?.ID == id);

    /// <summary>The same search, for callers that may run before the catalogue is there.</summary>
    public static SymbolData? SembolBul(int id) => instance?._symbolDatas.Find(symbol => symbol?.ID == id);

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.ClanSymbols)]
    private Component Layout()
    {
        if (KlanKatalogu.Yukle() is { } catalogue)
            _symbolDatas = catalogue.Semboller;
        return Kit.Holder("UICloakSymbolController");
    }
}
