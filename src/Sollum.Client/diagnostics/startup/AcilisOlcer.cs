/*
 * Appends timing lines to a text file in the data folder, one for each mark and one for each slow
 * frame. The first mark goes through Kur, which writes the header and, if that succeeds, puts this
 * component on a lasting object. The component's updates then add the first-frame mark, the slow
 * frames and the closing mark, after which its object is destroyed.
 */
namespace Sollum.Client;

/// <summary>The start-up timer: writes down how long each step of the start took, and the slow frames of its first 90 s.</summary>
public sealed class AcilisOlcer : Component
{
    private const float WatchSeconds = 90;
    private const float HitchSeconds = 0.25f;

    private static string _yol = "";
    private static bool _kuruldu;
    private static float _sonIsaret;

    private int _kare;

    /// <summary>Makes the next mark begin a new file.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla() => (_kuruldu, _yol) = (false, "");

    /// <summary>Notes that a step has been reached.</summary>
    public static void Isaret(string adim)
    {
        Kur();
        var now = Time.Real;
        // The middle column is the time since the last mark: marks at 1.50 s and 1.82 s give 320.
        // Slow-frame lines leave _sonIsaret alone, so they do not shorten the step they fall in.
        Append($"{now, 8:F2} | {(now - _sonIsaret) * 1000, 7:F0} | {adim}");
        _sonIsaret = now;
    }

    protected override void OnUpdate()
    {
        if (++_kare == 1)
            Isaret("ilk kare cizildi");
        if (Time.Real > WatchSeconds)
        {
            Isaret("olcum bitti (90 sn)");
            Object.Destroy();
        }
        else if (Time.UnscaledDelta >= HitchSeconds)
        {
            Append(
                $"{Time.Real, 8:F2} |         |   donuk kare {Time.UnscaledDelta * 1000:F0} ms (kare {_kare}, sahne {Scenes.Active.Name})"
            );
        }
    }

    private static void Kur()
    {
        if (_kuruldu)
            return;
        // Set before the write, so that a failed one is not tried again at every mark; _yol then
        // stays empty and Append writes nothing.
        _kuruldu = true;
        var path = Path.Combine(Host.DataFolder, "acilis_olcum.txt");
        try
        {
            File.WriteAllText(
                path,
                $"ACILIS OLCUMU {Time.LocalNow:dd.MM.yyyy HH:mm:ss}  surum={ClientApp.Version}  cihaz={Device.Model}"
                    + $"  ram={Device.MemoryMegabytes}MB  platform={Device.Platform}\n"
                    + "sutunlar: uygulama basindan beri sn | onceki isaretten beri ms | adim\n"
            );
        }
        catch (Exception error) when (error.IsFileError())
        {
            return;
        }
        _yol = path;
        LastingObject.With<AcilisOlcer>("AcilisOlcer");
    }

    private static void Append(string line)
    {
        try
        {
            if (_yol != "")
                File.AppendAllText(_yol, line + "\n");
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Timing the start must never disturb it.
        }
    }
}
