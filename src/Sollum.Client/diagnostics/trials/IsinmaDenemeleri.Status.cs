using System.Globalization;

namespace Sollum.Client;

// The status line and the test command, which nothing in the game calls.
public sealed partial class IsinmaDenemeleri
{
    /// <summary>What the trials do and have done, in one line.</summary>
    public static string Durum()
    {
        var kamera = Camera.Main?.DepthTexture switch
        {
            null => "NA",
            DepthTextureOption.Off => "Off",
            DepthTextureOption.On => "On",
            _ => "UsePipelineSettings",
        };
        var yuzde =
            AkilliKareToplam == 0
                ? "NA"
                : (AkilliKareAcik * 100 / AkilliKareToplam).ToString(CultureInfo.InvariantCulture);
        var oyunda = MainPlayer.Instance is { IsInGame: true } ? 1 : 0;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"[DENEME] derinlik=0 akilli=1 nrp=0 kameraDerinlik={kamera} akilliAcik%={yuzde} derinlikRenderer={AkilliRenderer} taramaMs={AkilliTaramaMs:F2} golge=1({GolgeSayisi}) parilti=1({PariltiSayisi}) nativeRP=NA oyunda={oyunda}"
        );
    }

    /// <summary>A frame capture exists only in a diagnostic build for one phone platform.</summary>
    public static string KareYakala() => "[DENEME] kare yakalama yalniz iOS tani derlemesinde";

    /// <summary>Stores a switch's preference, which nothing reads, and gives the status line.</summary>
    public static string Komut(IReadOnlyList<string> p)
    {
        if (p.Count > 1 && p[1] == "kare")
            return KareYakala();
        var anahtar = p.Count > 2 ? AnahtarOf(p[1]) : null;
        if (anahtar is not null)
        {
            Preferences.SetInt(anahtar, p[2] == "1" ? 1 : 0);
            Preferences.Save();
            (AkilliKareToplam, AkilliKareAcik) = (0, 0);
        }
        return Durum();
    }

    private static string? AnahtarOf(string ad) =>
        ad switch
        {
            "derinlik" => AnahtarDerinlik,
            "nrp" => AnahtarNrp,
            "akilli" => AnahtarAkilli,
            "golge" => AnahtarGolge,
            "parilti" => AnahtarParilti,
            _ => null,
        };
}
