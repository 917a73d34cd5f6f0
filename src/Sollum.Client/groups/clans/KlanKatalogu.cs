namespace Sollum.Client;

/// <summary>The capes, frames, symbols and grades of clans, as the content ships them.</summary>
public sealed class KlanKatalogu : DataAsset
{
    /// <summary>Its place among the shipped resources.</summary>
    public const string Yol = "Klan/KlanKatalogu";

    public List<CloakData?> Pelerinler { get; set; } = [];
    public List<CloakFrameData?> Cerceveler { get; set; } = [];
    public List<SymbolData?> Semboller { get; set; } = [];
    public List<ClanGradeDatas?> Dereceler { get; set; } = [];

    /// <summary>The row of a grade that no row names.</summary>
    public ClanGradeDatas? BilinmeyenDerece { get; set; }

    public static KlanKatalogu? Yukle() => KorumaliKaynak.Load<KlanKatalogu>(Yol);
}
