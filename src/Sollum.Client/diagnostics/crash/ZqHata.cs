using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

/// <summary>
/// The crash trace: a small file that always says what the client was last doing. From it, the next start can tell
/// that a run was killed, and reports that.
/// </summary>
public static partial class ZqHata
{
    /// <summary>The trace's states: in the foreground, in the background, between zones, and ended cleanly.</summary>
    public const string Foreground = "on",
        Background = "arka",
        Transition = "gecis",
        Clean = "temiz";

    private const int NotableChangeMB = 50;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        TypeInfoResolver = IzJson.Default,
    };

    private static bool _hazir;
    private static string _izYolu = "";
    private static Iz _iz = new();
    private static long _sonYazilanMB;

    /// <summary>The previous run's trace in one line; empty when there was none.</summary>
    public static string OncekiOzet { get; private set; } = "";

    /// <summary>Reads the previous run's trace and begins this run's.</summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void Baslat()
    {
        _izYolu = Path.Combine(Host.DataFolder, "zq_oturum_izi.json");
        var previous = ReadPrevious();
        if (previous is not null)
        {
            OncekiOzet =
                $"oDurum={previous.durum};oZone={previous.zone};oBellekMB={previous.bellekMB}"
                + $";oEnCokMB={previous.enCokMB};oSurum={previous.surum};oZaman={previous.zaman}";
        }

        _iz = new Iz { durum = Foreground, surum = ClientApp.Version };
        Olc();
        Yaz();
        LastingObject.With<ZqHataDinleyici>("ZqHata");
        OpenService(previous);
    }

    /// <summary>Names the account in later reports.</summary>
    public static void Kullanici(string? hesap)
    {
        if (_hazir && !string.IsNullOrEmpty(hesap))
            CrashReports.SetUser(hesap);
    }

    /// <summary>A zone has started loading.</summary>
    public static void GecisBasladi(int hedefZone)
    {
        (_iz.durum, _iz.hedef) = (Transition, hedefZone);
        Olc();
        Yaz();
        if (_hazir)
            CrashReports.Breadcrumb($"gecis {_iz.zone} -> {hedefZone}, {_iz.bellekMB} MB");
    }

    /// <summary>A zone has finished loading.</summary>
    public static void GecisBitti(int zone)
    {
        (_iz.durum, _iz.zone) = (Foreground, zone);
        Olc();
        Yaz();
        if (!_hazir)
            return;
        CrashReports.SetKey("zone", zone);
        CrashReports.Breadcrumb($"zone {zone} yuklendi, {_iz.bellekMB} MB");
    }

    /// <summary>Sets the state. Coming to the foreground does not end a zone transition.</summary>
    public static void Durum(string durum)
    {
        if (_iz.durum == Transition && durum == Foreground)
            return;
        _iz.durum = durum;
        Yaz();
    }

    /// <summary>Samples the memory, and writes the trace if that has changed much.</summary>
    public static void PeriyodikOlc()
    {
        Olc();
        if (Math.Abs(_iz.bellekMB - _sonYazilanMB) >= NotableChangeMB)
            Yaz();
    }

    // The desktop's one measure is cheap, so it serves as both the full and the light sample.
    private static long BellekMB() => Device.ProcessMegabytes;

    private static void Olc()
    {
        if (BellekMB() is >= 1 and var megabytes)
            (_iz.bellekMB, _iz.enCokMB) = (megabytes, Math.Max(_iz.enCokMB, megabytes));
    }

    private static void Yaz()
    {
        if (_izYolu == "")
            return;
        _iz.zaman = Time.UtcNow.ToString("O");
        try
        {
            AtomicFile.WriteText(_izYolu, JsonSerializer.Serialize(_iz, Format));
            _sonYazilanMB = _iz.bellekMB;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The next change tries again.
        }
    }

    private static Iz? ReadPrevious()
    {
        try
        {
            return File.Exists(_izYolu) ? JsonSerializer.Deserialize<Iz>(File.ReadAllText(_izYolu), Format) : null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            return null;
        }
    }

    /// <summary>The trace: state, last and target zone, last and highest memory, version and time.</summary>
    private sealed class Iz
    {
        public string? durum;
        public int zone;
        public int hedef;
        public long bellekMB;
        public long enCokMB;
        public string? surum;
        public string? zaman;
    }

    /// <summary>The trace's reading and writing code, made as the game is built rather than by reflection at each start.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Iz))]
    private sealed partial class IzJson : JsonSerializerContext;
}
