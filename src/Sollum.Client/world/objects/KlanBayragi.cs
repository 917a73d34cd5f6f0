namespace Sollum.Client;

/// <summary>One of a nation's five leading clans.</summary>
public readonly record struct KlanKaydi(int klanID, string ad, int sembolID);

/// <summary>A flag that shows the symbol of one of a nation's five leading clans.</summary>
public sealed class KlanBayragi : Component
{
    private static readonly List<KlanBayragi> _hepsi = [];
    private static readonly Dictionary<int, KlanKaydi> _liste = [];

    /// <summary>The nation, 1 or 2.</summary>
    public int ulus;

    /// <summary>The clan's rank, from 0 to 4.</summary>
    public int sira;

    private Renderer? _r;
    private Material? _turk;
    private Material? _ozel;

    /// <summary>The flags that are enabled.</summary>
    public static IReadOnlyList<KlanBayragi> Hepsi => _hepsi;

    /// <summary>Reads the leading clans of both nations, which hold for every zone until the next list.</summary>
    public static void Oku(PacketReader pkt)
    {
        for (var nation = 1; nation <= 2; nation++)
        for (var rank = 0; rank < 5; rank++)
            _liste[nation * 10 + rank] = new(pkt.ReadInt(), pkt.ReadString(), pkt.ReadInt());
        _hepsi.ForEach(flag => flag.OnbellektenUygula());
        Log.Info("[BAYRAK] ilk 5 klan listesi alindi, bayrak=" + _hepsi.Count);
    }

    /// <summary>Shows a symbol on every flag of that nation and rank.</summary>
    public static void HepsineUygula(int ulus, int sira, Sprite? symbol)
    {
        foreach (var flag in _hepsi.Where(flag => flag.ulus == ulus && flag.sira == sira))
            flag.KlanSembolunuAs(symbol);
    }

    /// <summary>Shows a symbol, or with none the flag's own cloth.</summary>
    public void KlanSembolunuAs(Sprite? symbol)
    {
        if (_r is null || _turk is null)
            return;
        if (symbol.Live()?.Texture.Live() is not { } texture)
        {
            _r.Material = _turk;
            return;
        }
        var size = new Vector2(texture.Width, texture.Height);
        _r.Material = _ozel ??= new Material(_turk);
        _ozel.SetTexture("_BaseMap", texture);
        _ozel.SetTextureScale("_BaseMap", symbol!.Region.Size / size);
        _ozel.SetTextureOffset("_BaseMap", symbol.Region.Min / size);
    }

    protected override void OnCreated()
    {
        _r = Get<Renderer>();
        _turk = _r?.Material;
    }

    protected override void OnEnabled()
    {
        _hepsi.Add(this);
        OnbellektenUygula();
    }

    protected override void OnDisabled() => _hepsi.Remove(this);

    protected override void OnDestroyed() => _ozel?.Destroy();

    private static Sprite? SymbolOf(int symbolID) => UICloakSymbolController.SembolBul(symbolID)?.Symbol;

    private void OnbellektenUygula() =>
        KlanSembolunuAs(
            _liste.GetValueOrDefault(ulus * 10 + sira) is { klanID: > 0, sembolID: > 0 } clan
                ? SymbolOf(clan.sembolID)
                : null
        );
}
