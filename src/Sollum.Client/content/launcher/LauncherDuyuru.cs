/*
 * Fills the news panel in two stages. Kur creates the single panel and builds its layout;
 * OnStarted then shows the cached document or the sample, so there is something to read before the
 * network answers. AdresDegisti picks the address and starts Getir, both at the start and when the
 * addresses change, and a document that Goster accepts becomes the new cache. The static fields
 * tie the panel to the launcher, which switches the glow without holding an instance.
 */
using System.Collections;
using System.Text.Json;

namespace Sollum.Client;

/// <summary>
/// The launcher's news panel: a banner beside a list of notices, from the server, the last copy or a built-in sample.
/// The classic theme has a launcher of its own, and there the panel stays empty.
/// </summary>
public sealed partial class LauncherDuyuru : Component
{
    private const string TAG = "[LauncherDuyuru]";
    private const string ORNEK_JSON = "UI/launcher/duyuru_ornek";
    private const string ADRES_ANAHTARI = "LauncherNoticeUrl";
    private const string VARSAYILAN_DOSYA = "launcher/duyuru.json";
    private const string ONBELLEK_ADI = "launcher_duyuru.json";
    private const int ZAMAN_ASIMI_SN = 10;

    private static LauncherDuyuru? _tek;
    private static Image? _hale;
    /// <summary>
    /// Kept when the panel is destroyed, unlike the two references above, so HaleKur gives a later
    /// panel the same state.
    /// </summary>
    private static bool _haleAcik;

    /// <summary>
    /// The address last requested, recorded before the outcome is known. A failed one is therefore
    /// not requested again until another address has taken its place.
    /// </summary>
    private string _sonAdres = "";
    private bool _getiriliyor;
    private bool _pelta;

    private static string CachePath => Path.Combine(Host.DataFolder, ONBELLEK_ADI);

    /// <summary>Builds the panel, once, just in front of the launcher's background.</summary>
    public static void Kur(Transform? canvas, Button? baslat)
    {
        // Further calls do nothing while the panel lives; after its destruction, a call builds a
        // new one.
        if (canvas is null || _tek.IsLive())
            return;
        var classic = PeltaTemasi.Bu(canvas);
        if (classic)
        {
            PeltaTemasi.SahneyiUygula(canvas.Object.Scene!);
            PeltaTemasi.LauncherKur(canvas, baslat);
        }

        var background = classic ? canvas.Object.Root.FindDeep("DefaultBG") : canvas.Object.Find("DefaultBG");
        var panel = UiRect.Create("LauncherDuyuru", background?.Parent ?? canvas.Object).Object;
        _tek = panel.Add(new LauncherDuyuru { _pelta = classic });
        if (!classic)
        {
            // This must come before OnStarted, because Goster writes into the labels and the list
            // that Build creates.
            _tek.Build();
            _tek.HaleKur(baslat);
        }
        // One place after the background keeps the panel behind the launcher's other controls.
        // Without a background the index is 1.
        panel.SiblingIndex = (background?.SiblingIndex ?? 0) + 1;
    }

    /// <summary>Switches the glow behind START.</summary>
    public static void BaslatHalesi(bool acik)
    {
        _haleAcik = acik;
        _hale.Live()?.Object.SetActive(acik);
    }

    /// <summary>Opens a web address in the browser.</summary>
    public static void Ac(string? adres) => Links.Open(adres);

    protected override void OnStarted()
    {
        // The classic panel was never built, so it has no labels to fill and must not listen for
        // addresses.
        if (_pelta)
            return;
        var cached = ReadFile(CachePath, File.ReadAllText, "onbellek okunamadi");
        if (!Goster(cached ?? KorumaliKaynak.Load<TextAsset>(ORNEK_JSON)?.Text ?? ""))
            Log.Warning($"{TAG} {(cached is null ? "ornek" : "onbellek")} JSON okunamadi.");
        // The event reports only later changes, so the direct call after it covers an address that
        // is known already.
        OyunAdresleri.Guncellendi += AdresDegisti;
        AdresDegisti();
    }

    protected override void OnUpdate()
    {
        // The sine is first brought into the range 0 to 1, so the alpha swings between 0.45 and
        // 0.80 and the glow never fades out.
        if (_haleAcik)
            _hale.Live()?.Alpha = 0.45f + 0.35f * (0.5f + 0.5f * MathF.Sin(3 * Time.Unscaled));
    }

    protected override void OnDestroyed()
    {
        // The static event would otherwise keep the destroyed panel alive and go on calling it.
        // For a classic panel, which never subscribed, the removal does nothing.
        OyunAdresleri.Guncellendi -= AdresDegisti;
        // The references are cleared only by their owner, so the end of an old panel does not
        // disconnect a newer one.
        if (_tek == this)
            (_tek, _hale) = (null, null);
    }

    private void AdresDegisti()
    {
        // An address set under the key wins over the default file below the content root.
        var address = OyunAdresleri.Ek(ADRES_ANAHTARI) is not "" and var given
            ? given
            : ServerConfig.UnderContentRoot(VARSAYILAN_DOSYA);
        // An address that is turned away here is not recorded, so a later event can still request
        // it.
        if (address == "" || address == _sonAdres || _getiriliyor || !Object.IsActive)
            return;
        _sonAdres = address;
        Run(Getir(address));
    }

    private IEnumerator Getir(string address)
    {
        _getiriliyor = true;
        using var call = new HttpCall(address) { TimeoutSeconds = ZAMAN_ASIMI_SN };
        yield return call.Send();
        _getiriliyor = false;

        if (!call.Succeeded)
        {
            Log.Warning($"{TAG} duyuru alinamadi ({address}): {call.Error} ; eldeki icerik kaliyor.");
        }
        else if (call.Text == "" || !Goster(call.Text))
        {
            Log.Warning($"{TAG} sunucudan gelen duyuru JSON'u okunamadi: {address}");
        }
        else
        {
            // Written only after Goster has accepted the document, so an unreadable answer never
            // replaces a good copy.
            WriteFile(CachePath, call.Data, "onbellek yazilamadi");
            Log.Info($"{TAG} duyurular guncellendi: {address}");
        }
    }

    /// <summary>Shows a document; one that does not parse changes nothing.</summary>
    private bool Goster(string json)
    {
        NewsDocument news;
        try
        {
            news = NewsDocument.Parse(json);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"{TAG} JSON cozulemedi: {error.Message}");
            return false;
        }
        (_bannerLink, _bannerBaslik.Text, _bannerAlt.Text) = (news.Link, news.Title, news.Subtitle);
        BannerResmiYukle(news.Picture);
        ShowNotices(news.Notices);
        return true;
    }

    /// <summary>
    /// Returns null both for a missing file, silently, and for an unreadable one, with a warning.
    /// Callers then use what they have instead: the sample document, or the banner's download.
    /// </summary>
    private static T? ReadFile<T>(string path, Func<string, T> read, string failure)
        where T : class
    {
        try
        {
            return File.Exists(path) ? read(path) : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"{TAG} {failure}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A failed write costs only the cached copy: the new content is already on screen when this is
    /// called.
    /// </summary>
    private static void WriteFile(string path, byte[] bytes, string failure)
    {
        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"{TAG} {failure}: {error.Message}");
        }
    }
}
