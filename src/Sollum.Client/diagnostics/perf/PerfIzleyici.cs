/*
 * Measures frames in a window that OnUpdate fills and Ozetle closes. Each update adds one frame
 * time, refreshes the object census when it is due, and then, when the window has run its time,
 * turns both into the summary line and the CSV row and empties the window. The static members
 * reach the single live component through _ornek, while the gauge and log switches are static and
 * outlast it. Enabling and disabling the component also starts and stops the counters in Sayaclar.
 */
using System.Globalization;
using System.Text;

namespace Sollum.Client;

/// <summary>
/// The performance monitor: sums up frame times and the engine's counters every 5 s into one line, which it logs,
/// appends to perf.csv and shows in a gauge. Idle outside development runs until a game master types "/perf".
/// </summary>
public sealed partial class PerfIzleyici : Component
{
    /// <summary>The summary window, in seconds.</summary>
    public const float ARALIK = 5.0f;

    private const float SayimAraligi = 10;
    /// <summary>
    /// Caps the list kept for the 1 % low. Above about 410 frames a second a 5 s window overflows
    /// it; the extra frames still count in the mean and the worst time, but not in the low.
    /// </summary>
    private const int EnCokKare = 2048;

    /// <summary>
    /// The columns must match the order of the row built in Ozetle. An existing file keeps its old
    /// header, since this is written only when the file is created.
    /// </summary>
    private const string Baslik =
        "zaman;zone;fpsOrt;fpsP1;msOrt;msEnKotu;drawCalls;setPass;batches;ucgenK;koseK;golgeCizen;skinnedGorunen;"
        + "bellekMB;gcKareB;renderer;skinned;particle;isik;canvas;kalite;hedefFps;cozunurluk;gpu;sinir;dondu;altCanvas";

    private static PerfIzleyici? _ornek;
    /// <summary>
    /// The state last returned by the name plates controller, kept only to be reported in the
    /// summary.
    /// </summary>
    private static bool _altCanvas;

    private readonly List<float> _kareMs = new(EnCokKare);
    /// <summary>
    /// Reused by each census, and emptied afterwards so that it does not keep renderers referenced.
    /// </summary>
    private readonly List<Renderer> _renderers = [];
    private float _toplamSn;
    private float _sonLog;
    private float _enKotuMs;
    private float _simdikiFps;
    private int _kare;
    private string _sonSatir = "";
    private string _csvYol = "";
    private int _rendererSayisi,
        _skinnedSayisi,
        _psSayisi,
        _isikSayisi,
        _canvasSayisi;
    private float _sonSayim;

    /// <summary>The on-screen gauge is on.</summary>
    public static bool Gosterge { get; set; }

    /// <summary>Each summary is logged and appended to perf.csv.</summary>
    public static bool LogAcik { get; set; } = true;

    /// <summary>The monitor measures: the gauge is on, or this is a development run.</summary>
    public static bool Etkin => Gosterge || Host.IsDevelopment;

    /// <summary>The last summary line, empty before the first.</summary>
    public static string SonSatir => _ornek.Live()?._sonSatir ?? "";

    /// <summary>Puts the monitor on a host that outlives scene loads, once.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Baslat()
    {
        if (_ornek.IsLive())
            return;
        var host = new SceneObject("PerfIzleyici");
        host.KeepAcrossScenes();
        _ornek = host.Add<PerfIzleyici>();
    }

    /// <summary>Starts a new summary window now.</summary>
    public static void Sifirla() => _ornek.Live()?.PencereyiSifirla(Time.Real);

    /// <summary>The "/perf" command, given the chat line split at blanks; returns the reply.</summary>
    public static string Komut(IReadOnlyList<string> parcalar)
    {
        // The command also works when the startup hook has not run or the component is gone.
        if (!_ornek.IsLive())
            Baslat();
        var monitor = _ornek!;
        var alt = parcalar.Count > 1 ? parcalar[1].ToLowerInvariant() : "";
        switch (alt)
        {
            case "log":
                LogAcik = !LogAcik;
                return "[PERF] log " + Acik(LogAcik);
            case "sifirla":
                Sifirla();
                return "[PERF] sifirlandi";
            case "sinir":
                return "[PERF] sinir dondurma " + Acik(SinirDondurucu.Degistir());
            case "canvas":
                if (NamePlatesController.instance is not { } plates)
                    return "[PERF] plaka denetleyicisi yok";
                _altCanvas = plates.AltCanvasDegistir();
                return "[PERF] plaka canvas " + Acik(_altCanvas);
            // Any unknown word toggles the gauge too, just like a bare "/perf".
            default:
                Gosterge = !Gosterge;
                // Frames from before the gauge was opened would otherwise colour its first
                // summary.
                if (Gosterge)
                    Sifirla();
                monitor.Enabled = Etkin;
                // Needed besides setting Enabled: in a development run Enabled stays true, so no
                // enable or disable callback would update the canvas.
                monitor.GostergeyiGoster();
                return $"[PERF] gosterge {Acik(Gosterge)} (csv: {monitor._csvYol})";
        }
    }

    protected override void OnCreated()
    {
        _csvYol = Path.Combine(Host.DataFolder, "perf.csv");
        GostergeyiKur();
        Enabled = Etkin;
        try
        {
            // The header goes in only with a new file; later runs append their rows to the same
            // one.
            if (!File.Exists(_csvYol))
                File.AppendAllText(_csvYol, Baslik + "\n");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning("[PERF] csv acilamadi: " + error.Message);
        }
        Log.Info(
            $"[PERF] baslatildi csv={_csvYol} {typeof(Host).Assembly.GetName().Version} gpu={GrafikArayuzu}/{Device.GraphicsName}"
        );
    }

    protected override void OnEnabled()
    {
        Sayaclar.RecorderBaslat();
        GostergeyiGoster();
    }

    protected override void OnDisabled()
    {
        // Stopping makes the counters read as unmeasured and drops the last allocation figure.
        Sayaclar.RecorderDurdur();
        GostergeyiGoster();
    }

    protected override void OnDestroyed() => Sayaclar.RecorderDurdur();

    protected override void OnUpdate()
    {
        var dt = Time.UnscaledDelta;
        var ms = dt * 1000;
        _kare++;
        _toplamSn += dt;
        if (_kareMs.Count < EnCokKare)
            _kareMs.Add(ms);
        _enKotuMs = Math.Max(_enKotuMs, ms);
        // The floor avoids dividing by zero and limits the shown rate to 10000.
        _simdikiFps = 1 / Math.Max(dt, 0.0001f);
        // Takes the bytes this thread allocated since the previous update, so it must run once per
        // frame.
        Sayaclar.KareBitti();

        var t = Time.Real;
        // Runs before the summary, so that when both fall due in the same frame the line carries
        // fresh counts. Otherwise a summary repeats the counts of the last census.
        if (t - _sonSayim >= SayimAraligi)
        {
            _sonSayim = t;
            Say();
        }
        if (t - _sonLog >= ARALIK)
        {
            _sonLog = t;
            Ozetle();
        }
        GostergeyiYaz();
    }

    private static string Acik(bool acik) => acik ? "acik" : "kapali";

    private static string GrafikArayuzu => Device.GraphicsApi is "" ? "Null" : Device.GraphicsApi;

    /// <summary>
    /// Also moves the summary clock, so the next line comes a full interval from now. The census
    /// and the last line are left as they are.
    /// </summary>
    private void PencereyiSifirla(float simdi)
    {
        _kareMs.Clear();
        (_toplamSn, _kare, _enKotuMs, _sonLog) = (0, 0, 0, simdi);
    }

    // The census walks every object, so it runs only every 10 s.
    private void Say()
    {
        _renderers.Clear();
        Scenes.FindAll(_renderers, activeOnly: true);
        (_rendererSayisi, _skinnedSayisi) = (0, 0);
        foreach (var renderer in _renderers)
        {
            if (!renderer.Enabled)
                continue;
            // Skinned renderers are counted in both totals.
            _rendererSayisi++;
            if (renderer is SkinnedRenderer)
                _skinnedSayisi++;
        }
        _renderers.Clear();
        _psSayisi = Scenes.FindAll<ParticleEmitter>(activeOnly: true).Count(emitter => emitter.IsPlaying);
        _isikSayisi = Scenes.FindAll<Light>(activeOnly: true).Count(light => light.Enabled);
        _canvasSayisi = Scenes.FindAll<Canvas>(activeOnly: true).Count;
    }

    private void Ozetle()
    {
        // The mean frame time below divides by the frame count.
        if (_kare == 0)
            return;
        // Frames over total time, not a mean of the single rates: 300 frames in 5 s give 60, with
        // a mean of 16.7 ms.
        var fps = _kare / Math.Max(_toplamSn, 0.001f);
        var ozet = new PerfOzeti(
            Fps: fps,
            FpsP1: YuzdeBirAlt(_kareMs, fps),
            MsOrt: _toplamSn * 1000 / _kare,
            MsEnKotu: _enKotuMs
        );
        var zone = Bolge();
        // These values describe only the last frame, unlike the rates and times, which cover the
        // whole window.
        var stats = Sayaclar.Son;
        var sinir = SinirDondurucu.Acik ? 1 : 0;
        var altCanvas = _altCanvas ? 1 : 0;
        var invariant = CultureInfo.InvariantCulture;
        // The counters and the census stand in the same order in the line and in the row.
        object[] sayimlar =
        [
            stats.DrawCalls,
            stats.SetPass,
            stats.Batches,
            stats.TrianglesK,
            stats.VerticesK,
            stats.ShadowCasters,
            stats.Skinned,
            stats.MemoryMB,
            stats.GcBytes,
            _rendererSayisi,
            _skinnedSayisi,
            _psSayisi,
            _isikSayisi,
            _canvasSayisi,
        ];
        // Set even when logging is off, because the gauge and SonSatir read it. The 14 counts fill
        // {5} to {18}, so adding one shifts every later index in the format.
        _sonSatir =
            string.Format(
                invariant,
                "zone={0} fps={1:F1} p1={2:F1} ms={3:F1} enKotu={4:F0} dc={5} sp={6} batch={7} triK={8} vertK={9} golge={10} "
                    + "skinGor={11} memMB={12} gcKare={13} rend={14} skin={15} ps={16} isik={17} canvas={18} kalite={19}/{20} "
                    + "hedefFps={21} ekran={22}x{23} gpu={24}",
                [
                    zone,
                    ozet.Fps,
                    ozet.FpsP1,
                    ozet.MsOrt,
                    ozet.MsEnKotu,
                    .. sayimlar,
                    KaliteAdi,
                    "builtin",
                    Screen.TargetFrameRate,
                    Screen.Width,
                    Screen.Height,
                    GrafikArayuzu,
                ]
            ) + $" sinir={sinir} dondu={SinirDondurucu.Dondurulan} altCanvas={altCanvas}";

        if (LogAcik)
        {
            Log.Info("[PERF] " + _sonSatir);
            // Numbers use the invariant culture, so the decimal mark is a point whatever the
            // system's language. A new column needs the same place in Baslik.
            var satir = new StringBuilder()
                .AppendJoin<object>(
                    ';',
                    [
                        Time.LocalNow.ToString("HH:mm:ss", invariant),
                        zone,
                        ozet.Fps.ToString("F1", invariant),
                        ozet.FpsP1.ToString("F1", invariant),
                        ozet.MsOrt.ToString("F1", invariant),
                        ozet.MsEnKotu.ToString("F0", invariant),
                        .. sayimlar,
                        KaliteAdi,
                        Screen.TargetFrameRate,
                        $"{Screen.Width}x{Screen.Height}",
                        GrafikArayuzu,
                        sinir,
                        SinirDondurucu.Dondurulan,
                        altCanvas,
                    ]
                )
                .Append('\n');
            try
            {
                File.AppendAllText(_csvYol, satir.ToString());
            }
            catch (Exception error) when (error.IsFileError())
            {
                // A row that cannot be written is left out; the next summary tries again.
            }
        }
        // Starts the next window; the summary clock was already set by OnUpdate.
        _kareMs.Clear();
        (_toplamSn, _kare, _enKotuMs) = (0, 0, 0);
    }

    /// <summary>
    /// The 1 % low: the rate of the mean of the worst hundredth of the kept frame times, or the window's rate when
    /// fewer than 20 are kept. Sorts the list.
    /// </summary>
    public static float YuzdeBirAlt(List<float> kareMs, float fps)
    {
        if (kareMs.Count < 20)
            return fps;
        kareMs.Sort();
        // At least one frame is taken: 20 to 199 kept times give 1, and 300 give 3.
        var k = Math.Max(1, kareMs.Count / 100);
        var toplam = 0f;
        // The ascending sort puts the slowest frames last. If the worst three of 300 took 40, 50
        // and 60 ms, their mean is 50 ms and the result 20.
        for (var i = kareMs.Count - k; i < kareMs.Count; i++)
            toplam += kareMs[i];
        return 1000 / Math.Max(toplam / k, 0.001f);
    }

    /// <summary>
    /// Gives -1 when there is no player or reading it throws, so that the summary is still written.
    /// </summary>
    private static int Bolge()
    {
        try
        {
            return MainPlayer._Instance is { } me ? me.ZoneID : -1;
        }
        catch (Exception)
        {
            return -1;
        }
    }

    private static string KaliteAdi =>
        Quality.Level switch
        {
            Quality.Low => "Low",
            Quality.Medium => "Medium",
            _ => "High",
        };

    private readonly record struct PerfOzeti(float Fps, float FpsP1, float MsOrt, float MsEnKotu);
}
