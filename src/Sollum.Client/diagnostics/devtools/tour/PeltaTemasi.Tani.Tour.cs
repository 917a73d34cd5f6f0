using System.Collections;
using System.Text;

namespace Sollum.Client;

// The scripted tour: every start screen, window and HUD state in turn, one numbered picture each, and a report.
public static partial class PeltaTemasi
{
    public sealed partial class Tani
    {
        private const float AyarBekleme = 20;

        private static readonly string[] Baslangiclar =
        [
            "login",
            "login/serverlist_panel",
            "nation_select",
            "character_select",
            "CharacterCreate",
            "Loading",
        ];

        private IEnumerator ArayuzTuru()
        {
            _tur = true;
            var isaret = Path.Combine(_klasor, ISARET);
            var tur = new TurKaydi(Path.Combine(_klasor, CIKTI));
            Directory.CreateDirectory(tur.Hedef);
            yield return Wait.RealSeconds(2.5f);

            var tuvaller = Scenes.FindAll<Canvas>();
            var ana = tuvaller.Find(c => c.Object.Name == "MainCanvas" && c.Object.Parent?.Name == "Controllers");
            var launcher = tuvaller.Find(c => c.Object.Name == "Canvas" && c.Object.Parent?.Name == "Loader");
            Log.Info(
                $"[PeltaTemasi] tur: MainCanvas {(ana is null ? "YOK" : "bulundu")}, Loader {(launcher is null ? "yok" : "bulundu")}"
            );
            if (ana is null)
            {
                Log.Warning("[PeltaTemasi] tur: MainCanvas yok");
                (_tur, _turYapildi) = (false, false);
                yield break;
            }
            var kok = ana.Object;
            var kamera = tur.Kamera(kok.Layer);
            var tuvalDurumu = new List<(Canvas Tuval, Camera? Kamera)>();
            foreach (var tuval in new[] { ana, launcher?.Object.Parent?.Find("Canvas")?.Get<Canvas>() })
                if (tuval is not null)
                {
                    tuvalDurumu.Add((tuval, tuval.Camera));
                    tuval.Camera = kamera;
                }

            yield return tur.Cek("launcher");
            launcher?.Object.Parent!.SetActive(false);

            var oyun = kok.Find(InGamePanel.Substring("MainCanvas/".Length));
            if (oyun is { IsActiveSelf: false })
            {
                oyun.SetActive(true);
                Log.Info("[PeltaTemasi] tur: ingamepanel acildi");
            }
            var sagPencereler = oyun?.Find("RightSideWindows");
            yield return tur.Cek("oyun_hud");

            // The start screens come before the game's panel, so it stays out of their pictures.
            oyun?.SetActive(false);
            foreach (var yol in Baslangiclar)
            {
                if (kok.Find(yol) is not { } ekran)
                    continue;
                var acilan = AtalariylaAc(ekran, kok);
                // A panel of a screen shows in place of the screen's other panels, as the screen itself shows them.
                var yerine = new GeriAlma();
                foreach (var kardes in ekran.Parent?.Children ?? [])
                    if (kardes != ekran && kardes.Has<UIAnimatedPanel>() && yol.Contains('/'))
                        yerine.Kapa(kardes);
                yield return tur.Cek(yol.Replace('/', '_'));
                yerine.Uygula();
                Kapat(acilan);
            }
            oyun?.SetActive(true);

            var (adaylar, taban) = Adaylar(oyun, sagPencereler);
            // Windows that hang deeper, inside another panel, come after, each opened with what holds it.
            foreach (var derin in kok.GetAllInSubtree<UIWindow>())
                if (!adaylar.Contains(derin.Object) && !derin.Object.IsActive)
                    adaylar.Add(derin.Object);
            foreach (var pencere in adaylar)
            {
                if (!pencere.IsLive())
                    continue;
                var acilan = AtalariylaAc(pencere, kok);
                if (!pencere.IsActive)
                {
                    TurKaydi.Acilmadi(pencere.Name, "acilinca kendini kapatti");
                    Kapat(acilan);
                    continue;
                }
                var geriAl = OrnekDoldur(pencere.Transform);
                var kayanlar = KaydirIceri(pencere);
                if (pencere.Transform == _ayarlar)
                {
                    var baslangic = Time.Real;
                    yield return null;
                    yield return null;
                    while (_turda && Time.Real - baslangic < AyarBekleme)
                        yield return null;
                }
                yield return tur.Cek(DosyaAdi(pencere.Name));
                foreach (var kayan in kayanlar)
                    kayan.UpdatePositionClose();
                geriAl?.Invoke();
                Kapat(acilan);
                KapatYeniler(oyun, taban);
                KapatYeniler(sagPencereler, taban);
            }

            foreach (var adim in OzelAdimlar(kok, oyun, tur))
                yield return adim;

            foreach (var (tuval, eski) in tuvalDurumu)
                tuval.Live()?.Camera = eski;
            tur.Birak();
            var rapor = tur.Rapor.ToString();
            try
            {
                File.WriteAllText(Path.Combine(_klasor, RAPOR), rapor);
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning("[PeltaTemasi] tur raporu yazilamadi: " + error.Message);
            }
            try
            {
                File.Delete(isaret);
            }
            catch (Exception error) when (error.IsFileError())
            {
                // A marker left behind starts nothing more in this run.
            }
            Log.Info($"[PeltaTemasi] arayuz turu bitti: {tur.N} goruntu -> {tur.Hedef}");
            _tur = false;
        }

        /// <summary>The inactive windows of the HUD and of the right-hand column, and what is open before any of them.</summary>
        private static (List<SceneObject> Adaylar, HashSet<SceneObject> Taban) Adaylar(params SceneObject?[] ustler)
        {
            var adaylar = new List<SceneObject>();
            var taban = new HashSet<SceneObject>();
            foreach (var ust in ustler)
            {
                if (ust is null)
                    continue;
                foreach (var cocuk in ust.Children)
                {
                    if (cocuk.IsActiveSelf)
                        taban.Add(cocuk);
                    else if (
                        cocuk.Transform is UiRect
                        && !cocuk.Name.StartsWith("Image", StringComparison.Ordinal)
                        && cocuk.Name != "BlindImage"
                        && cocuk.Name != "RightSideWindows"
                    )
                        adaylar.Add(cocuk);
                }
            }
            return (adaylar, taban);
        }

        /// <summary>
        /// Puts the sliding panels of a window that was only activated where they stand when open, as a player sees
        /// them once they have slid in; gives them, to be put back.
        /// </summary>
        private static List<UIAnimatedPanel> KaydirIceri(SceneObject pencere)
        {
            var kayanlar = pencere.GetAllInSubtree<UIAnimatedPanel>(activeOnly: true);
            foreach (var kayan in kayanlar)
                kayan.UpdatePositionOPEN();
            return kayanlar;
        }

        private static void KapatYeniler(SceneObject? ust, HashSet<SceneObject> taban)
        {
            if (ust is null)
                return;
            foreach (var cocuk in ust.Children)
                if (cocuk.IsActiveSelf && !taban.Contains(cocuk))
                    cocuk.SetActive(false);
        }

        /// <summary>Opens an object and each closed ancestor below the root; gives what it opened, outermost first.</summary>
        private static List<SceneObject> AtalariylaAc(SceneObject nesne, SceneObject kok)
        {
            var acilan = new List<SceneObject>();
            for (var o = nesne; o is not null && o != kok; o = o.Parent)
                if (!o.IsActiveSelf)
                    acilan.Insert(0, o);
            foreach (var o in acilan)
                o.SetActive(true);
            return acilan;
        }

        private static void Kapat(List<SceneObject> acilan)
        {
            foreach (var o in acilan)
                o.Live()?.SetActive(false);
        }

        private static string DosyaAdi(string ad) => ad.Replace(' ', '_').Replace('(', '_').Replace(')', '_');

        /// <summary>
        /// The pictures of one tour run, drawn off the screen at a size of their own through the tour's camera, their
        /// numbers and the report that lists them.
        /// </summary>
        private sealed class TurKaydi(string hedef)
        {
            public const int Genislik = 2400,
                Yukseklik = 1080;
            private static readonly Color Zemin = new(0.1f, 0.11f, 0.09f, 1);

            private RenderTexture? _rt;
            private SceneObject? _kamera;

            public string Hedef => hedef;
            public int N { get; private set; }
            public StringBuilder Rapor { get; } = new();

            /// <summary>The camera that draws the interface's layer, and nothing else, into the tour's picture.</summary>
            public Camera Kamera(int katman)
            {
                _rt = new RenderTexture(Genislik, Yukseklik) { Name = "mh_tur_rt" };
                _kamera = new SceneObject("mh_tur_kamera");
                _kamera.Transform.Position = new Vector3(0, 0, -50);
                return _kamera.Add(
                    new Camera
                    {
                        IsOrthographic = true,
                        Background = CameraBackground.Color,
                        BackgroundColor = Zemin,
                        LayerMask = 1 << katman,
                        Target = _rt,
                        Order = 100,
                        Near = 0.1f,
                        Far = 200,
                    }
                );
            }

            /// <summary>Takes the camera away and lets its picture go.</summary>
            public void Birak()
            {
                if (_kamera.Live()?.Get<Camera>() is { } kamera)
                    kamera.Target = null;
                _kamera.Live()?.Destroy();
                _rt.Live()?.Destroy();
            }

            /// <summary>Lets the interface settle for five frames, then saves its picture under the next number.</summary>
            public IEnumerator Cek(string ad)
            {
                for (var kare = 0; kare < 5; kare++)
                    yield return null;
                // The wait for a drawn frame, so that the camera has drawn this frame's interface into the picture.
                var cizilen = new ScreenCapture();
                yield return cizilen;
                var resim = cizilen.Outcome is null ? null : Resim();
                if (resim is null || !Kaydet(resim, Path.Combine(hedef, $"{N:00}_{ad}.png")))
                {
                    Acilmadi(ad, "goruntu alinamadi");
                    yield break;
                }
                N++;
                Rapor.Append(ad).Append('\n');
            }

            /// <summary>What the tour's camera drew last, opaque; none without a window.</summary>
            public Texture? Resim()
            {
                if (_rt.Live() is not { } rt)
                    return null;
                var resim = rt.ReadBack();
                for (var i = 3; i < resim.Pixels.Length; i += 4)
                    resim.Pixels[i] = byte.MaxValue;
                return resim;
            }

            /// <summary>Logs a window that the tour could not show; the report lists only the pictures.</summary>
            public static void Acilmadi(string ad, string neden) =>
                Log.Warning($"[PeltaTemasi] tur: {ad} gosterilemedi: {neden}");
        }
    }
}
