/*
 * Opens the crash reporting service as the last step of Baslat and tells it how the previous run
 * ended. OpenService sets _hazir once the service is open, and Kullanici, GecisBasladi and
 * GecisBitti check that flag before they send anything. If the old trace stopped in the foreground
 * or between zones, ReportUnexpectedEnd records an exception with the trace's values as keys, or
 * leaves just a breadcrumb after a crash.
 */
namespace Sollum.Client;

public static partial class ZqHata
{
    private static void OpenService(Iz? previous)
    {
        try
        {
            CrashReports.Open();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[ZqHata] {nameof(CrashReports)} hazir degil: {error.Message}");
            return;
        }
        // Stays false when the open fails: zone changes then still write the trace, but send
        // nothing.
        _hazir = true;
        CrashReports.SetKey("surum", ClientApp.Version);
        CrashReports.SetKey("ram_mb", Device.MemoryMegabytes);
        CrashReports.SetKey("cihaz", Device.Model);
        // No trace, Background and Clean all pass without a report.
        if (previous is { durum: Foreground or Transition })
            ReportUnexpectedEnd(previous);
    }

    private static int OncekiCokme() => CrashReports.PreviousRunCrashed ? 1 : 0;

    private static void ReportUnexpectedEnd(Iz previous)
    {
        CrashReports.SetKey("onceki_cokme", OncekiCokme());
        // The service already knows of a crash, so recording here too would count one ending
        // twice.
        if (OncekiCokme() == 1)
        {
            CrashReports.Breadcrumb(
                $"onceki oturum cokmeyle bitti (zone {previous.zone}, {previous.bellekMB} MB); ZqBeklenmedikKapanma atlandi"
            );
            return;
        }

        CrashReports.SetKey("onceki_durum", previous.durum);
        CrashReports.SetKey("onceki_zone", previous.zone);
        CrashReports.SetKey("onceki_hedef_zone", previous.hedef);
        CrashReports.SetKey("onceki_bellek_mb", previous.bellekMB);
        CrashReports.SetKey("onceki_en_cok_mb", previous.enCokMB);
        CrashReports.SetKey("onceki_surum", previous.surum);
        var memory = $"{previous.bellekMB} MB, en cok {previous.enCokMB} MB";
        CrashReports.Record(
            new ZqBeklenmedikKapanma(
                previous.durum == Transition
                    ? $"Onceki oturum bolge gecisinde kapandi ({previous.zone} -> {previous.hedef}, {memory})"
                    : $"Onceki oturum on planda kapandi (zone {previous.zone}, {memory})"
            )
        );
    }

    /// <summary>The report of a run that ended without quitting. It is never thrown.</summary>
    private sealed class ZqBeklenmedikKapanma(string message) : Exception(message);
}
