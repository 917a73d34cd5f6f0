using System.Globalization;

namespace Sollum.Client;

public static partial class PcFx
{
    private static readonly Dictionary<string, Template> _sablonlar = new(StringComparer.Ordinal);
    private static SceneObject? _depo;

    /// <summary>
    /// A template that carries the effect with these settings, held under a hidden holder so that it never plays
    /// itself, outside every scene; a copy under a live parent plays. None when the effect cannot be loaded.
    /// </summary>
    public static Template? Sablon(string ad, float dikey, float olcek)
    {
        var anahtar = string.Join('|', ad, Yaz(dikey), Yaz(olcek));
        if (_sablonlar.TryGetValue(anahtar, out var sablon) && sablon.Root.IsLive())
            return sablon;
        if (Yukle(ad) is null)
            return null;

        var kok = Scenes.BuildDetached(() =>
        {
            if (!_depo.IsLive())
            {
                _depo = new SceneObject("_PcFxSablonlari");
                _depo.SetActive(false);
            }
            var nesne = new SceneObject("PcFx_" + ad, _depo);
            var oynatici = nesne.Add<PcFxOynatici>();
            (oynatici.efekt, oynatici.dikey, oynatici.olcek) = (ad, dikey, olcek);
            return nesne;
        });
        return _sablonlar[anahtar] = new Template(kok);
    }

    private static string Yaz(float sayi) => sayi.ToString("0.###", CultureInfo.InvariantCulture);
}
