namespace Sollum.Icerik;

// The totals of the whole run, which the login request carries to the server.
public static partial class IcerikIndirici
{
    private const int MaxReportLength = 240;

    private static int _inenPaket;
    private static long _inenBayt;
    private static int _hataSayisi;
    private static string _sonHata = "";
    private static float _indirmeSaniye;

    /// <summary>The outcome of this run's downloads, in one line.</summary>
    public static string Rapor()
    {
        var outcome = SonDurum switch
        {
            NotStarted => "kontrol-yok",
            Offline => "R2-ulasilamadi(eldeki-icerikle)",
            Unreachable => "R2-ULASILAMADI",
            Failed => "INDIRME-HATASI",
            UpToDate => "guncel",
            Completed => "indirildi",
            _ => "diger",
        };
        var line =
            $"sonuc={outcome} inen={_inenPaket} paket {Megabytes(_inenBayt)} MB sure={MathF.Round(_indirmeSaniye)}sn";
        if (_hataSayisi > 0)
            line += $" hata={_hataSayisi} son={_sonHata}";
        return line[..Math.Min(line.Length, MaxReportLength)];
    }

    private static void CountError(string code)
    {
        _hataSayisi++;
        _sonHata = code;
    }
}
