/*
 * Saves rendering work by switching off material keywords and the main camera's depth texture
 * where no visible renderer needs them. Baslat creates the one instance, and its first update
 * resets the state. While the player is in the game, Tara looks through the active renderers about
 * once a second and lists those that read the depth. DerinlikUygula then decides in each frame,
 * from that list, whether the camera makes its depth. Changed materials and the held camera are
 * remembered, so that OnDestroyed can put both back.
 */
namespace Sollum.Client;

/// <summary>
/// The render trials of the release build: the main camera's depth is made only in frames in which a visible
/// renderer reads it, shadow planes lose their soft-particle keyword and every material its depth-glow keyword.
/// Counts what it did, and how long its scans took.
/// </summary>
public sealed partial class IsinmaDenemeleri : Component
{
    /// <summary>The fixed switches: forced depth, smart depth, shadow planes, depth glow, native render pass.</summary>
    public const bool Derinlik = false,
        Akilli = true,
        Golge = true,
        Parilti = true,
        Nrp = false;

    public const string AnahtarDerinlik = "ZqDeneme.Derinlik",
        AnahtarNrp = "ZqDeneme.NRP",
        AnahtarAkilli = "ZqDeneme.AkilliDerinlik",
        AnahtarGolge = "ZqDeneme.GolgeSoft",
        AnahtarParilti = "ZqDeneme.PariltiDepth";

    private const int EnCokOnbellek = 50_000;

    /// <summary>Keywords that make a material read the depth.</summary>
    public static readonly string[] DerinlikAnahtarlari = ["_SOFTPARTICLES_ON", "SOFTPART_ON", "DEPTHGLOW_ON"];

    /// <summary>Parts of the names of our shaders that read the depth: the projected decal and the water.</summary>
    public static readonly string[] DerinlikShaderParcalari = ["Screen Space Decal", GameShaders.Water];

    private static IsinmaDenemeleri? _ornek;

    private readonly HashSet<Material> _degisenOrtak = [];
    /// <summary>
    /// The keywords switched off on each material, joined by "|", so that HepsiniGeriAl turns on
    /// only what was on before.
    /// </summary>
    private readonly Dictionary<Material, string> _degisenKelime = [];
    /// <summary>
    /// Keyed by the renderer's id, not the material's. A renderer found here is not examined again
    /// until the cache is cleared.
    /// </summary>
    private readonly Dictionary<int, bool> _malzemeOnbellek = [];
    private readonly List<Renderer> _derinlikRendererlari = [];
    private readonly List<Renderer> _tarananlar = [];
    /// <summary>
    /// Neither this nor _pariltiUygulanan starts at 1, so the first update takes the reset branch,
    /// which sets both to 1.
    /// </summary>
    private int _golgeUygulanan = -1;
    private int _pariltiUygulanan = -1;
    private float _sonrakiTarama;
    private bool _taramaOncekiKarede;
    /// <summary>
    /// The camera whose depth this component has turned off, or null while it holds none. Only a
    /// held camera is set back to the pipeline's default.
    /// </summary>
    private Camera? _derinlikKamera;

    public static int GolgeSayisi { get; private set; }
    public static int PariltiSayisi { get; private set; }
    /// <summary>
    /// These two count only frames in the game that have a main camera. Durum shows them as a whole
    /// percentage, rounded down: 50 open frames of 150 give 33.
    /// </summary>
    public static int AkilliKareToplam { get; private set; }
    public static int AkilliKareAcik { get; private set; }
    public static int AkilliRenderer { get; private set; }
    public static float AkilliTaramaMs { get; private set; }
    public static int SnTaramaSayisi { get; private set; }
    public static int SnKare { get; private set; }
    public static int SnDerinlikAcikKare { get; private set; }
    public static float SnTaramaMsMax { get; private set; }
    public static float SnTaramaKareMsMax { get; private set; }

    /// <summary>The switches as letters and ones and zeros.</summary>
    public static string BayrakKodu => "d0a1g1p1n0";

    /// <summary>Puts the trials on a host that outlives scene loads, once.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Baslat()
    {
        if (!_ornek.IsLive())
            _ornek = LastingObject.With<IsinmaDenemeleri>("IsinmaDenemeleri");
    }

    /// <summary>Clears the statistics of the period.</summary>
    public static void SaniyeSifirla() =>
        (SnTaramaSayisi, SnKare, SnDerinlikAcikKare, SnTaramaMsMax, SnTaramaKareMsMax) = (0, 0, 0, 0, 0);

    protected override void OnUpdate()
    {
        var oyunda = MainPlayer.Instance is { IsInGame: true };
        // The scan ran in the previous update, so only now does the frame delta include what it
        // cost.
        if (_taramaOncekiKarede)
        {
            _taramaOncekiKarede = false;
            SnTaramaKareMsMax = Math.Max(SnTaramaKareMsMax, Time.UnscaledDelta * 1000);
        }
        if (_golgeUygulanan != 1 || _pariltiUygulanan != 1)
        {
            HepsiniGeriAl();
            _malzemeOnbellek.Clear();
            _derinlikRendererlari.Clear();
            (GolgeSayisi, PariltiSayisi, _golgeUygulanan, _pariltiUygulanan, _sonrakiTarama) = (0, 0, 1, 1, 0);
        }
        // Unscaled time keeps the scans going when game time is slowed or stopped. After a scan at
        // 12.3 s the next comes in the first frame at or after 13.3 s.
        if (oyunda && Time.Unscaled >= _sonrakiTarama)
        {
            _sonrakiTarama = Time.Unscaled + 1;
            Tara();
        }
        // Outside the game the depth counts as needed, so a camera still held is given back here.
        DerinlikUygula(akilli: oyunda);
    }

    protected override void OnDestroyed()
    {
        HepsiniGeriAl();
        if (_derinlikKamera.Live() is { } held)
            held.DepthTexture = DepthTextureOption.PipelineDefault;
        _derinlikKamera = null;
    }

    private void Tara()
    {
        var basladi = Time.RealPrecise;
        _derinlikRendererlari.RemoveAll(renderer => !renderer.IsLive());
        _tarananlar.Clear();
        foreach (var renderer in Scenes.FindAll(_tarananlar, activeOnly: true))
        {
            if (_malzemeOnbellek.ContainsKey(renderer.Id))
                continue;
            // The name is tested first, so other renderers keep their soft-particle keyword. The
            // counters count renderers whose call switched something off: two planes sharing one
            // material add 1, since the second finds the keyword already off.
            if (
                renderer.Object.Name.StartsWith("Shadow_plane", StringComparison.Ordinal)
                && KelimeKapat(renderer, "SOFTPART_ON")
            )
                GolgeSayisi++;
            if (KelimeKapat(renderer, "DEPTHGLOW_ON"))
                PariltiSayisi++;
            // Must follow the switching off above, because those keywords are also among the ones
            // that mark a depth reader. A renderer whose only mark was DEPTHGLOW_ON is therefore
            // not listed.
            var okur = DerinlikOkur(renderer);
            _malzemeOnbellek[renderer.Id] = okur;
            if (okur)
                _derinlikRendererlari.Add(renderer);
        }
        _tarananlar.Clear();
        // Ids of destroyed renderers stay in the cache, so it is emptied past the limit. The list
        // goes with it, or the next scan would add the same renderers a second time.
        if (_malzemeOnbellek.Count > EnCokOnbellek)
        {
            _malzemeOnbellek.Clear();
            _derinlikRendererlari.Clear();
        }
        AkilliRenderer = _derinlikRendererlari.Count;
        AkilliTaramaMs = (float)((Time.RealPrecise - basladi) * 1000);
        SnTaramaSayisi++;
        SnTaramaMsMax = Math.Max(SnTaramaMsMax, AkilliTaramaMs);
        _taramaOncekiKarede = true;
    }

    /// <summary>Switches a keyword off on every shared material of the renderer that has it on; false when none has.</summary>
    private bool KelimeKapat(Renderer renderer, string kelime)
    {
        var kapatti = false;
        foreach (var material in renderer.Materials)
        {
            if (material.Live() is not { } m || !m.HasKeyword(kelime))
                continue;
            m.SetKeyword(kelime, false);
            _degisenOrtak.Add(m);
            // A material that loses both keywords holds "SOFTPART_ON|DEPTHGLOW_ON", which
            // HepsiniGeriAl splits again.
            _degisenKelime[m] = _degisenKelime.TryGetValue(m, out var onceki) ? onceki + "|" + kelime : kelime;
            kapatti = true;
        }
        return kapatti;
    }

    /// <summary>
    /// One live material is enough, either by a part of its shader's name, matched with case, or by
    /// a keyword that is on now.
    /// </summary>
    private static bool DerinlikOkur(Renderer renderer)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.Live() is not { } m)
                continue;
            foreach (var parca in DerinlikShaderParcalari)
                if (m.Shader.Name.Contains(parca, StringComparison.Ordinal))
                    return true;
            foreach (var kelime in DerinlikAnahtarlari)
                if (m.HasKeyword(kelime))
                    return true;
        }
        return false;
    }

    private bool DerinlikGorunur()
    {
        foreach (var renderer in _derinlikRendererlari)
            if (renderer.IsLive() && renderer.Enabled && renderer.IsVisible && renderer.Object.IsActive)
                return true;
        return false;
    }

    private void DerinlikUygula(bool akilli)
    {
        var main = Camera.Main;
        // The main camera has changed or gone: the old one gets its default back before the new
        // one is considered, since only one camera is held at a time.
        if (_derinlikKamera.IsLive() && _derinlikKamera != main)
        {
            _derinlikKamera!.DepthTexture = DepthTextureOption.PipelineDefault;
            _derinlikKamera = null;
        }
        if (main is null)
            return;
        // Another has set the held camera's depth since: it is theirs now.
        if (_derinlikKamera == main && main.DepthTexture != DepthTextureOption.Off)
            _derinlikKamera = null;
        var gerekli = true;
        if (akilli)
        {
            gerekli = DerinlikGorunur();
            AkilliKareToplam++;
            if (gerekli)
                AkilliKareAcik++;
        }
        SnKare++;
        // A camera that is not held keeps whatever depth setting it has, even when the depth is
        // needed.
        if (gerekli)
        {
            SnDerinlikAcikKare++;
            if (_derinlikKamera == main)
            {
                main.DepthTexture = DepthTextureOption.PipelineDefault;
                // The depth is given back.
                _derinlikKamera = null;
            }
        }
        else if (_derinlikKamera == main || main.DepthTexture == DepthTextureOption.PipelineDefault)
        {
            // Reached only for a camera already held or still at the pipeline's default; one that
            // other code has set to On or Off is left alone.
            main.DepthTexture = DepthTextureOption.Off;
            _derinlikKamera = main;
        }
    }

    private void HepsiniGeriAl()
    {
        foreach (var (material, kelimeler) in _degisenKelime)
            if (material.IsLive())
                foreach (var kelime in kelimeler.Split('|'))
                    material.SetKeyword(kelime, true);
        _degisenOrtak.Clear();
        _degisenKelime.Clear();
    }
}
