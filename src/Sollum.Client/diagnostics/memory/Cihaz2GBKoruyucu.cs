/*
 * Chooses a quality profile from the device's memory and lowers texture, shadow, cloth and
 * streaming settings to match. OtomatikBaslat sets the static class flags first and then creates
 * the component, whose OnCreated reads them to pick one profile. The stored preference can force
 * the smallest class, at startup or later through Zorla2GBModunuDegistir. Apart from the profiles,
 * the host's low-memory event leads to a rate-limited emergency clean-up.
 */
namespace Sollum.Client;

/// <summary>Sorts the device into a memory class, lightens the picture on small ones, and answers low-memory warnings.</summary>
public sealed class Cihaz2GBKoruyucu : Component
{
    private const string TAG = "[2GB-KORUYUCU]";
    private const string ForceKey = "Zq_Zorla2GBModu";

    private static Cihaz2GBKoruyucu? _ornek;

    /// <summary>
    /// The mip limit and cape cloth setting as they stood before a profile changed them; Restore
    /// puts these back.
    /// </summary>
    private int _orijinalMipmapLimit;
    private bool _orijinalKumas;
    /// <summary>
    /// Set by Lighten and cleared by Restore, so that Restore acts only after a profile has been
    /// applied.
    /// </summary>
    private bool _uygulandi;

    /// <summary>The device is in the 2 GB class.</summary>
    public static bool DusukBellekCihaziMi { get; set; }

    /// <summary>The device is in the 3 GB class or below.</summary>
    public static bool OrtaAltBellekCihaziMi { get; set; }

    /// <summary>An iPhone whose graphics share a small memory.</summary>
    public static bool IosBirlesikBellekKorumaMi { get; set; }

    /// <summary>The stored preference forces the 2 GB class.</summary>
    public static bool Zorla2GBTestModu { get; set; }

    /// <summary>The device's memory; at least 512.</summary>
    public static int CihazRamMB { get; set; }

    /// <summary>The low-memory warnings of this run.</summary>
    public static int DusukBellekUyariSayisi { get; set; }

    /// <summary>The real time of the last emergency clean-up.</summary>
    public static float SonTemizlikZamani { get; set; }

    private static bool CapeCloth
    {
        get => CapeBehaviour.YedekKumasAktif;
        set => CapeBehaviour.YedekKumasAktif = value;
    }

    /// <summary>
    /// A mobile device reporting 2350 MB is in the class, one reporting 2351 MB is not; desktops
    /// never are, however little memory they have.
    /// </summary>
    private static bool HasTwoGigabytes => Device.IsMobile && CihazRamMB < 2351;

    /// <summary>Classifies the device and applies its profile, once.</summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void OtomatikBaslat()
    {
        if (_ornek.IsLive())
            return;
        CihazRamMB = Math.Max(512, Device.MemoryMegabytes);
        Zorla2GBTestModu = Preferences.GetInt(ForceKey) == 1;
        DusukBellekCihaziMi = Zorla2GBTestModu || HasTwoGigabytes;
        IosBirlesikBellekKorumaMi = Device.IsIOS && CihazRamMB < 4301;
        // The classes nest: a device in the 2 GB class or under the iOS protection also counts
        // here, so an iPhone with 4000 MB is included although it is above 3401.
        OrtaAltBellekCihaziMi =
            DusukBellekCihaziMi || IosBirlesikBellekKorumaMi || (Device.IsMobile && CihazRamMB < 3401);
        // Must come after the flags are set, because OnCreated picks the profile from them.
        LastingObject.With<Cihaz2GBKoruyucu>("Cihaz2GBKoruyucu");
    }

    /// <summary>Forces the 2 GB class, or stops forcing it, now and in later runs.</summary>
    public static void Zorla2GBModunuDegistir(bool acik)
    {
        Zorla2GBTestModu = acik;
        Preferences.SetInt(ForceKey, acik ? 1 : 0);
        Preferences.Save();
        // Ending the force does not clear the flag on a device whose own memory puts it in the
        // class.
        DusukBellekCihaziMi = acik || HasTwoGigabytes;
        if (acik)
            _ornek.Live()?.ApplyTwoGigabytes();
        else
            _ornek.Live()?.Restore();
    }

    /// <summary>The class and its effects in one line.</summary>
    public static string DurumMetni() =>
        $"{TAG} CihazRAM={CihazRamMB}MB | 2GB={(DusukBellekCihaziMi ? "ACIK" : "KAPALI")}"
        + $" | iOSKoruma={(IosBirlesikBellekKorumaMi ? "ACIK" : "KAPALI")} | MipLimit={Quality.TextureMipLimit}"
        + $" | Kumas={(CapeCloth ? "Acik" : "Kapali")} | LowMemUyari={DusukBellekUyariSayisi}";

    /// <summary>
    /// Saves the original settings before any profile touches them; saved later, they would hold
    /// the lightened values and Restore would have nothing to go back to.
    /// </summary>
    protected override void OnCreated()
    {
        (_ornek, _orijinalMipmapLimit, _orijinalKumas) = (this, Quality.TextureMipLimit, CapeCloth);
        Host.LowMemory += DusukBellekUyarisiGeldi;
        Quality.BonesPerVertex = 4;

        // The flags overlap, so the order decides and the strictest match wins. An iPhone with
        // 2000 MB has all three set and gets the 2 GB profile; one with 4000 MB gets the iOS
        // profile; an Android device with 3000 MB gets the last one.
        if (DusukBellekCihaziMi)
        {
            ApplyTwoGigabytes();
        }
        else if (IosBirlesikBellekKorumaMi)
        {
            Lighten(strongly: true);
            Quality.StreamingBudgetMegabytes = 320;
            Log.Info(
                $"{TAG} iOS Birlesik Bellek (Jetsam) koruma profili etkinlestirildi (cihazRAM={CihazRamMB} MB, mipLimit={Quality.TextureMipLimit})"
            );
        }
        else if (OrtaAltBellekCihaziMi)
        {
            Lighten(strongly: false);
            Quality.StreamingBudgetMegabytes = 384;
            Log.Info($"{TAG} 3 GB RAM dengeli profili etkinlestirildi (cihazRAM={CihazRamMB} MB)");
        }
    }

    /// <summary>
    /// The handler is static, so a subscription left behind would make each warning count twice
    /// once another instance subscribed.
    /// </summary>
    protected override void OnDestroyed() => Host.LowMemory -= DusukBellekUyarisiGeldi;

    private void ApplyTwoGigabytes()
    {
        Lighten(strongly: true);
        (Quality.BonesPerVertex, Quality.StreamingBudgetMegabytes, Quality.ParticleRaycastBudget) = (2, 256, 8);
        Log.Info(
            $"{TAG} 2 GB RAM akicilik profili etkinlestirildi (cihazRAM={CihazRamMB} MB, mipLimit={Quality.TextureMipLimit}, kumas=Kapali)"
        );
    }

    /// <summary>
    /// Both strengths turn off cape cloth and anti-aliasing and turn on texture streaming; only the
    /// strong one goes on to mip limit, shadows, soft particles and upload sizes. The mip limit is
    /// only ever raised: 0 becomes 1, while 2 stays 2.
    /// </summary>
    private void Lighten(bool strongly)
    {
        (_uygulandi, CapeCloth, Quality.AntiAliasing, Quality.TextureStreaming) = (true, false, 0, true);
        if (!strongly)
            return;
        (Quality.TextureMipLimit, Quality.Shadows, Quality.SoftParticles) = (
            Math.Max(1, Quality.TextureMipLimit),
            false,
            false
        );
        (Quality.UploadSliceMilliseconds, Quality.UploadBufferMegabytes) = (4, 16);
    }

    private void Restore()
    {
        if (!_uygulandi)
            return;
        (Quality.TextureMipLimit, CapeCloth, _uygulandi) = (_orijinalMipmapLimit, _orijinalKumas, false);
        Log.Info($"{TAG} 2 GB test modu kapatildi, varsayilan ayarlara donuldu.");
    }

    private static void DusukBellekUyarisiGeldi()
    {
        DusukBellekUyariSayisi++;
        // Every warning is counted, but clean-ups are at least 15 s apart on iOS and 45 s
        // elsewhere, so a burst of warnings does not repeat the work.
        if (Time.Real - SonTemizlikZamani < (Device.IsIOS ? 15 : 45))
            return;
        SonTemizlikZamani = Time.Real;
        (Quality.TextureMipLimit, CapeCloth) = (Math.Max(1, Quality.TextureMipLimit), false);
        AssetPack.ReleaseUnused();
        Log.Warning(
            $"{TAG} Isletim sistemi dusuk bellek uyarisi (#{DusukBellekUyariSayisi}) -> acil bellek temizligi yapildi."
        );
    }
}
