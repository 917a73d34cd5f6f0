using System.Collections;

namespace Sollum.Client;

public partial class SceneController
{
    // While a zone loads it may take more of each frame, and hand the device more at a time.
    private const double HighMillisecondsPerFrame = 16;
    private const int RaisedUploadSliceMilliseconds = 16;
    private const int RaisedUploadBufferMegabytes = 64;

    private const string ShaderCollection = "UxVurezeZodi/ShaderIsitma";

    private static bool _oncelikAcik;
    private static double _eskiOncelik;
    private static int _eskiDilim;
    private static int _eskiTampon;
    private static bool _shaderIsitildi;

    private UIMessageBox? _failBox;

    private static IEnumerator ZonePaketiniGetir(int zoneid, string grup) =>
        IcerikIndirici.PaketiGetir(
            grup,
            (ratio, text) => YuklemeEkrani(true, ratio * 0.9f, text, 0.15f),
            (succeeded, message) =>
            {
                if (!succeeded)
                    Log.Warning(
                        $"[SceneController] zone={zoneid} ({grup}) indirilemedi: {message}; eski yol denenecek."
                    );
            }
        );

    /// <summary>Gives loading more of each frame and of each upload, or gives back what was there before.</summary>
    private static void YuklemeOnceligi(bool ac)
    {
        if (ac == _oncelikAcik)
            return;
        _oncelikAcik = ac;
        if (ac)
        {
            (_eskiOncelik, _eskiDilim, _eskiTampon) = (
                SceneLoad.MillisecondsPerFrame,
                Quality.UploadSliceMilliseconds,
                Quality.UploadBufferMegabytes
            );
            (SceneLoad.MillisecondsPerFrame, Quality.UploadSliceMilliseconds, Quality.UploadBufferMegabytes) = (
                HighMillisecondsPerFrame,
                RaisedUploadSliceMilliseconds,
                RaisedUploadBufferMegabytes
            );
        }
        else
            (SceneLoad.MillisecondsPerFrame, Quality.UploadSliceMilliseconds, Quality.UploadBufferMegabytes) = (
                _eskiOncelik,
                _eskiDilim,
                _eskiTampon
            );
    }

    private IEnumerator HaritayiYukle(int zoneid)
    {
        var grup = PaketAdi(zoneid);
        if (!IcerikDeposu.Hazir(grup) && IcerikDeposu.Manifest?.Bul(grup) is not null)
            yield return Run(ZonePaketiniGetir(zoneid, grup));

        if (NewBundleLoader.instance?.GetScenePaths(grup) is [var path, ..])
        {
            Run(OrijinalPaketSahnesiniYukle(zoneid, grup, path));
            yield break;
        }
        YuklemeEkrani(true, 0, "stream == null");
        Fail();
    }

    private IEnumerator OrijinalPaketSahnesiniYukle(int zoneid, string pack, string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        YuklemeOnceligi(true);
        if (!_shaderIsitildi)
            yield return Run(ShaderIsit());
        ZqHata.GecisBasladi(zoneid);

        var cleansInTransit = Cihaz2GBKoruyucu.OrtaAltBellekCihaziMi && _yukluSahneAdi.Length > 0;
        var collects = cleansInTransit || GecisteGcIste;
        GecisteGcIste = false;
        if (cleansInTransit)
            DropLoadedScenes();
        if (collects)
        {
            YuklemeEkrani(true, 0, MapDataText);
            yield return null;
            AssetPack.ReleaseUnused();
        }

        var load = Scenes.LoadOverFrames(path);
        while (load is { IsDone: false })
        {
            YuklemeEkrani(true, load.Progress, MapDataText);
            yield return null;
        }
        if (load?.Scene is not { } scene)
        {
            Log.Error($"[SceneController] streamed scene baslatilamadi: '{name}' ({path})");
            NewBundleLoader.instance?.UnloadByName(pack, unloadAll: true);
            Fail();
            yield break;
        }

        NewBundleLoader.instance?.PaketAc(pack)?.LeaveTakenTo(scene);
        NewBundleLoader.instance?.UnloadByName(pack, unloadAll: false);
        _yukluSahneAdi = name;
        if (!cleansInTransit)
            AssetPack.ReleaseUnused();
        // A pass or a callback that throws must not leave every later load waiting.
        Guard.Run(() => Repair(scene, zoneid));
        Guard.Run(Announce);
        SoundController.instance?.SetZoneSounds(zoneid);
        Run(GiveBackOnceSettled());
        YuklemeBitti();
    }

    /// <summary>Compiles the shaders that the world draws with, once in a run, so that a zone's first frames need not.</summary>
    private static IEnumerator ShaderIsit()
    {
        // Set first, so that a missing collection is not looked for again.
        _shaderIsitildi = true;
        if (KorumaliKaynak.Load<ShaderVariants>(ShaderCollection) is not { IsWarmedUp: false } variants)
            yield break;

        YuklemeEkrani(true, 0, "Loading Shaders");
        // One frame, so that the text is up while the device is busy.
        yield return null;
        var started = Time.RealPrecise;
        variants.WarmUp();
        Log.Info(
            $"[SceneController] shader isitma: {variants.Count} varyant, {(Time.RealPrecise - started) * 1000:F0} ms"
        );
    }

    /// <summary>Frees the old zone before the new one is read, for devices that cannot hold both.</summary>
    private void DropLoadedScenes()
    {
        var others = Scenes.Loaded.Reverse().ToList();
        Scenes.Active = Scenes.Create($"Zq_Gecis_{Time.Frame}");
        others.ForEach(scene => Scenes.Unload(scene));
        _yukluSahneAdi = "";
    }

    private static void Repair(Scene sahne, int zoneid)
    {
        YaziTipiKoruyucu.Denetle();
        ZqHata.GecisBitti(zoneid);
        HaritaAtesKartlari.Duzelt(sahne);
        HaritaHafifletici.Uygula(sahne, zoneid);
        UISettingsQualityPanel.instance?.CameraFOV_OnValueChange(UISettingsQualityPanel.instance.CameraFOV.Value);
    }

    private void Announce()
    {
        // A zone that has come after all makes the word of one that could not load, and its way back to login, stale.
        _failBox.Live()?.Destroy();
        YuklemeEkrani(!_hideLoadingUIOnLoaded, 1, SceneDataText);
        (var onLoaded, _onLoadedSceneAction) = (_onLoadedSceneAction, null);
        onLoaded?.Invoke();
    }

    private void Fail()
    {
        (_yuklenenZone, _onLoadedSceneAction) = (NoZone, null);
        if (_bekleyenZone == NoZone)
        {
            _failBox.Live()?.Destroy();
            _failBox = UIMessageBoxController
                .Show("Zone", "Harita yüklenemedi. / The map could not be loaded.", MessageBoxType.Ok)
                ?.ToggleRaycastTarget(true, closeOnClick: false)
                .ActionOK(BackToLogin);
        }
        YuklemeBitti();
    }

    private static void BackToLogin()
    {
        YuklemeEkrani(false, 0, MapDataText);
        GameClientController.Instance?.GoToLoginServer();
    }

    private void YuklemeBitti()
    {
        YuklemeOnceligi(false);
        _yukleniyor = false;
        if (_bekleyenZone == NoZone)
            return;
        var (zone, hide, action) = (_bekleyenZone, _bekleyenHide, _bekleyenAction);
        (_bekleyenZone, _bekleyenHide, _bekleyenAction) = (NoZone, true, null);
        Log.Info($"[SceneController] sirada bekleyen zone={zone} yukleniyor.");
        LoadScene(zone, hide, action);
    }
}
