namespace Sollum.Client;

// Sample data for the GM INFO sheet beside the other-character window.
public static partial class PeltaTemasi
{
    // An administrator's view of a warrior of the first nation at level 72, every figure of the sheet filled.
    private static Action? GmBilgiOrnegi(SceneObject pencere)
    {
        var sablon = pencere.GetInSubtree<Label>();
        var ornek = new GmBilgi
        {
            Ad = "Seraphine",
            Sinif = 1,
            SinifTam = 101,
            Seviye = 72,
            Ulus = 1,
            Irk = 1,
            BosPuan = 12,
            Np = 18450,
            NpAylik = 2310,
            Saldiri = 1284,
            Savunma = 956,
            Para = 48_250_000,
            Hp = 6840,
            HpMax = 7200,
            Mp = 1450,
            MpMax = 2100,
            Exp = 1_245_780_000,
            ExpMax = 2_080_000_000,
            Stat = [182, 96, 60, 45, 30],
            Beceri = [40, 35, 0, 8],
            Direnc = [120, 95, 110, 80],
        };
        GmBilgiPaneli.Goster(pencere.Transform as UiRect, sablon, ornek);
        return () => pencere.Live()?.Find("gm_bilgi_paneli")?.SetActive(false);
    }
}
